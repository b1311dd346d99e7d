namespace Vortello.Content;

/// <summary>How a racer with big ears or hair sits for a portrait, so that the face still fills it.</summary>
/// <param name="FieldOfView">In degrees. A wide lens, held close, swells the face and shrinks what lies behind it.</param>
sealed record PortraitPose(float HairScale = 1, float Zoom = 1, float FieldOfView = 24);
