namespace Engine;

/// <summary>How a tween's progress is shaped over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    OutSine,
    OutCirc,
    OutCubic,
    InBack,
    OutBack,
}
