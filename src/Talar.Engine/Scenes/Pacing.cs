namespace Talar.Engine;

/// <summary>Frames a second, and every how many of them are drawn.</summary>
public readonly record struct Pacing(int FramesPerSecond, int DrawEvery);
