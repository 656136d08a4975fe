namespace Tovrena;

/// <summary>Names the level that is being fought.</summary>
public sealed class UIFightLevelLabel : Component
{
    public Label Text = null!;

    protected override void OnEnable()
    {
        if (TheGameMode.CurrentUser is { } user)
            Text.Text = $"{Locale.GetText("SID_LEVEL")} {user.CurrentLevelIndex.ToText()}";
    }
}
