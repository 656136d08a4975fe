namespace Tovrena.Content;

/// <summary>
/// The UI of the bonus squad: its world canvas, the button that takes the offer, and the "x2" of a doubled one.
/// </summary>
public sealed record BonusLabel(SceneObject Root, Button Button, SceneObject Multiplier);
