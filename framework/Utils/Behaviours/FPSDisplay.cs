/*
 * Adds up frames and unscaled time until the interval is full; the next update then shows the
 * average and starts over.
 */
namespace Quorvik;

/// <summary>Shows the frame rate on its label, coloured by how good it is.</summary>
public sealed class FPSDisplay : Component
{
    private const int GoodRate = 25;
    private const int FairRate = 15;

    private static readonly Color s_good = new(0, 1, 0);
    private static readonly Color s_fair = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color s_poor = new(1, 0, 0);

    public float MeasureInterval = 0.5f;

    private Label? TextLabel;
    private float ElapsedTime;
    private int FramesCount;

    protected override void OnStart() => TextLabel = Get<Label>();

    protected override void OnUpdate()
    {
        if (ElapsedTime < MeasureInterval)
        {
            ElapsedTime += Time.UnscaledDelta;
            FramesCount++;
            return;
        }

        // 20 frames in 0.5 s give 40; the cast cuts fractions, so 24.9 counts as 24 and is only
        // fair.
        int rate = (int)(FramesCount / ElapsedTime);
        TextLabel?.Text = $"{rate} FPS";
        // Arms are tried from the top, so the higher limit has to come first.
        TextLabel?.Color = rate switch
        {
            >= GoodRate => s_good,
            >= FairRate => s_fair,
            _ => s_poor,
        };
        ElapsedTime = 0;
        FramesCount = 0;
    }
}
