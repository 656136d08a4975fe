namespace Engine;

/// <summary>A bar that shows a value between 0 and its maximum by filling an image. It takes no input.</summary>
public sealed class Slider : Component
{
    public Image? Fill { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, MaxValue) : 0;
            Fill?.FillAmount = field / MaxValue;
        }
    }

    protected override void OnCreate() => Value = Value;
}
