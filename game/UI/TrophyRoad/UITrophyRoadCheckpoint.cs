/*
 * Draws one level as done, current or still to come, and supplies the tweens that act out a change
 * between these. Refresh settles the type and state fields first, because RefreshType and
 * RefreshState read them. The animations change only the look and leave CurrentState alone, so a
 * later Refresh sets the picture right again. They return a tween that the caller can delay or
 * chain, and rewards are drawn separately by RefreshReward.
 */
namespace Tovrena;

/// <summary>One level on the trophy-road strip, with the bar that leads to the next.</summary>
public sealed class UITrophyRoadCheckpoint : Component
{
    private const float CurrentScale = 2;
    private const float ShakeShare = 0.75f;
    private const int PlaceholderReward = 777;

    public Image BG = null!;
    public Image BossIcon = null!;
    public Image m_castleIcon = null!;
    public Label LevelNum = null!;
    public List<Color> StateColors = [];
    public Slider MySlider = null!;
    public Image RewardIcon = null!;
    public Label RewardAmount = null!;
    public List<Color> RewardIconColors = [];
    public ECheckpointType CurrentType;
    public ECheckpointState CurrentState;
    public float SliderAnimDuration = 1;
    public float PunchAnimDuration = 0.5f;
    public Vector3 PunchScale;
    public Item? MyReward;
    public Sprite? LoadedSpriteAsset;

    public enum ECheckpointType
    {
        DEFAULT = 0,
        BOSS = 1,
        CASTLE = 2,
    }

    /// <summary>
    /// The numbers index StateColors, so that list must hold its colours in this order.
    /// </summary>
    public enum ECheckpointState
    {
        DONE = 0,
        CURRENT = 1,
        TODO = 2,
    }

    public int LevelIndex { get; set; }

    public void Refresh(int InLevelIndex, int CurrentLevel)
    {
        // The player can leave the result panel before its animation is over.
        BG.KillTweens();
        BG.Transform.KillTweens();
        MySlider.KillTweens();

        LevelIndex = InLevelIndex;
        // The boss test comes first, so a level that passes both tests is shown as a boss.
        CurrentType = TovrenaStatics.IsBossLevel(InLevelIndex) ? ECheckpointType.BOSS
            : TovrenaStatics.IsCastleLevel(InLevelIndex) ? ECheckpointType.CASTLE
            : ECheckpointType.DEFAULT;
        CurrentState = InLevelIndex < CurrentLevel ? ECheckpointState.DONE
            : InLevelIndex == CurrentLevel ? ECheckpointState.CURRENT
            : ECheckpointState.TODO;
        RefreshType();
        RefreshState();
        LevelNum.Text = InLevelIndex.ToText();
    }

    public void RefreshType()
    {
        LevelNum.Owner.SetActive(CurrentType == ECheckpointType.DEFAULT);
        BossIcon.Owner.SetActive(CurrentType == ECheckpointType.BOSS);
        m_castleIcon.Owner.SetActive(CurrentType == ECheckpointType.CASTLE);
        BG.Transform.LocalScale = new Vector3(CurrentState == ECheckpointState.CURRENT ? CurrentScale : 1);
    }

    public void RefreshState()
    {
        bool isDone = CurrentState == ECheckpointState.DONE;
        BG.Color = ColorOf(CurrentState);
        if (isDone)
            BG.Transform.LocalScale = Vector3.One;
        // The bar leads on to the next level, so it is full only once this one is done.
        MySlider.Value = isDone ? 1 : 0;
        RewardIcon.Color = RewardIconColors.GetSafe(CurrentState == ECheckpointState.TODO ? 1 : 0);
    }

    public void RefreshReward(int InLevelIndex)
    {
        MyReward = Configs.Exist
            ? new Item(Configs.I.TrophyRoad.GetRewardForLevel(InLevelIndex))
            : new Item(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT, PlaceholderReward, 0);
        ShowReward(MyReward).Forget();
    }

    public Tween ScaleUpAnimation() => BG.Transform.ScaleTo(CurrentScale, SliderAnimDuration);

    /// <summary>
    /// Colour, scale and bar run side by side for the same time, so the end of the returned bar
    /// tween stands for all three.
    /// </summary>
    public Tween DoneAnimation()
    {
        BG.ColorTo(ColorOf(ECheckpointState.DONE), SliderAnimDuration);
        BG.Transform.ScaleTo(1, SliderAnimDuration);
        return MySlider.ValueTo(1, SliderAnimDuration);
    }

    public Tween CurrentAnimation() => Flash(ColorOf(ECheckpointState.CURRENT));

    /// <summary>
    /// The returned tween covers only the filling; the emptying starts when it completes and takes
    /// as long again.
    /// </summary>
    public Tween NotDoneAnimation() =>
        MySlider.ValueTo(1, SliderAnimDuration).OnComplete(() => MySlider.ValueTo(0, SliderAnimDuration));

    /// <summary>
    /// The icon's shake is shorter than the red flash: 0.75 of 0.5 gives 0.375 at the default
    /// duration.
    /// </summary>
    public Tween LoseAnimation()
    {
        RewardIcon.Transform.ShakeScale(PunchScale, ShakeShare * PunchAnimDuration, vibrato: 1, randomness: 1);
        return Flash(new Color(1, 0, 0));
    }

    private Tween Flash(Color color)
    {
        BG.ColorTo(color, PunchAnimDuration);
        return BG.Transform.PunchScale(PunchScale, PunchAnimDuration, vibrato: 1, elasticity: 1);
    }

    private Color ColorOf(ECheckpointState state) => StateColors.GetSafe((int)state);

    private async Task ShowReward(Item reward)
    {
        RewardAmount.Text = reward.Amount.ToShortText();
        string address = TovrenaStatics.GetRewardSpritePath(reward);
        // The amount is already shown by now, and when no sprite comes back the icon keeps the one
        // it had.
        if (await Assets.LoadSpriteAsync(address, TheGameMode.GetCancellationToken()) is { } sprite)
            RewardIcon.Sprite = LoadedSpriteAsset = sprite;
    }
}
