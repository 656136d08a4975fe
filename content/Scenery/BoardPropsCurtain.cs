namespace Tovrena.Content;

/// <summary>Clears the props around the board off the field for the length of a fight.</summary>
internal sealed class BoardPropsCurtain : Component
{
    private const float Seconds = 0.35f;

    public Transform Props { get; init; } = null!;

    protected override void OnEnable()
    {
        StateEvents.Toggle(true, OnStateActivated, OnStateDeactivated);
        if (TheGameMode.CurrentFight is not null)
            ScaleProps(0, Ease.InBack);
    }

    protected override void OnDisable() => StateEvents.Toggle(false, OnStateActivated, OnStateDeactivated);

    private void OnStateActivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
            ScaleProps(0, Ease.InBack);
    }

    private void OnStateDeactivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
            ScaleProps(1, Ease.OutBack);
    }

    private void ScaleProps(float scale, Ease ease)
    {
        foreach (var prop in Props.Children)
        {
            prop.KillTweens();
            prop.ScaleTo(scale, Seconds).Eased(ease);
        }
    }
}
