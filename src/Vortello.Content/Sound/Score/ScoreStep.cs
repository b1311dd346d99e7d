namespace Vortello.Content;

/// <summary>One sign of a score, with its start and length in bars.</summary>
readonly record struct ScoreStep(string Sign, float Start, float Length);
