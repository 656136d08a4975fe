namespace Tovrena.Content;

/// <summary>Clears the props around the board off the field for the length of a fight.</summary>
internal sealed class BoardPropsCurtain : Component
{
    private const float Seconds = 0.35f;

    private (Transform Prop, Vector3 Scale)[] _props = [];

    /// <summary>Its first child is the mat under the board.</summary>
    public Transform Props { get; init; } = null!;

    protected override void OnCreate() => _props = [.. Props.Children.Select(prop => (prop, prop.LocalScale))];

    protected override void OnEnable()
    {
        StateEvents.Toggle(true, OnStateActivated, OnStateDeactivated);
        if (TheGameMode.CurrentFight is not null)
            Show(false);
    }

    // The mat leaves with the board's tiles while the hero is looked at.
    protected override void OnLateUpdate() =>
        _props[0].Prop.Owner.Get<MeshRenderer>()!.Enabled = TheGameMode.CurrentMerge?.m_mergeRelatedParent.Owner.ActiveSelf
            ?? true;

    protected override void OnDisable() => StateEvents.Toggle(false, OnStateActivated, OnStateDeactivated);

    private void OnStateActivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
            Show(false);
    }

    private void OnStateDeactivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
            Show(true);
    }

    private void Show(bool isShown)
    {
        foreach (var (prop, scale) in _props)
        {
            prop.Owner.SetActive(true);
            prop.ScaleTo(isShown ? scale : Vector3.Zero, Seconds)
                .Eased(isShown ? Ease.OutBack : Ease.InBack)
                .OnComplete(() => prop.Owner.SetActive(isShown));
        }
    }
}
