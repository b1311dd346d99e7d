namespace Vortello.Desktop;

/// <summary>The particles of one emitter, ready to be drawn.</summary>
/// <param name="Space">From a particle's position to its place relative to the eye.</param>
readonly record struct ParticleCloud(ParticleEmitter Emitter, Matrix4x4 Space, float Distance, float Opacity, uint Texture);
