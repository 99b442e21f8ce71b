namespace Mainspring.Engine.Graphics;

/// <summary>What a node's look inherits from its ancestors.</summary>
/// <param name="Opacity">From 0 to 1.</param>
/// <param name="Light">See <see cref="Tone.Light"/>.</param>
/// <param name="Muted">It lies on a greyed picture, where text in its own colour might not be readable.</param>
/// <param name="Scaled">Its pixels do not fall on the screen's.</param>
/// <param name="Turned">It is rotated.</param>
internal readonly record struct PaintState(
    float Opacity,
    float Light = 0,
    bool Muted = false,
    bool Scaled = false,
    bool Turned = false
);
