/*
 * Fill raises the aim by one step a second while OnUpdate eases the slider towards it; once
 * progress reaches 1, the bar is set full and the callback runs.
 */
namespace Tovrena;

/// <summary>The start-up scene's bar, which fills on a timer in one-second steps.</summary>
public sealed class FakeLoadingRoutine : Component
{
    public Slider MySlider = null!;
    public float LoadingTime;
    public float DeltaLoadingPercentage = 0.5f;
    public float SliderFillSpeed = 1;
    public float SliderAimValue = 0.35f;

    private Action? CompleteCallback;

    public void StartLoading(Action? InCompleteCallback)
    {
        CompleteCallback = InCompleteCallback;
        StartRoutine(Fill());
    }

    protected override void OnUpdate() =>
        MySlider.Value += (SliderAimValue - MySlider.Value) * Math.Clamp(Time.Delta * SliderFillSpeed, 0, 1);

    private IEnumerable<Wait> Fill()
    {
        float progress = MySlider.Value;
        // With a LoadingTime of 4 and a deviation of 0.5, the divisor lies between 2 and 6, so
        // each step is between a half and a sixth.
        float step = 1 / (LoadingTime + Rng.Range(-DeltaLoadingPercentage, DeltaLoadingPercentage) * LoadingTime);
        while (progress < 1)
        {
            progress += step;
            SliderAimValue = progress;
            yield return Wait.Seconds(1);
        }

        MySlider.Value = 1;
        CompleteCallback?.Invoke();
    }
}
