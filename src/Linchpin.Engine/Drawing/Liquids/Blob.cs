namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>A drop as it is drawn. Its <paramref name="Seed"/> decides which bubbles it carries, and when.</summary>
readonly record struct Blob(Vector2 Position, Vector2 Velocity, float Radius, int Seed);
