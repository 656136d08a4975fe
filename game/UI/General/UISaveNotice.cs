namespace Tovrena;

/// <summary>
/// Tells the player with a toast when progress stops reaching the disk, once until saving works again, in words that say
/// what is wrong.
/// </summary>
public sealed class UISaveNotice : Component
{
    private const string NoRoomText = "SID_SAVE_NO_ROOM";
    private const string RefusedText = "SID_SAVE_REFUSED";
    private const string FailedText = "SID_SAVE_FAILED";
    private const string UnreachableText = "SID_SAVE_UNREACHABLE";

    private SaveTrouble m_told;

    protected override void OnUpdate()
    {
        // Told where it can be seen: over a board or a fight, not behind the curtain of the loading.
        var trouble = Preferences.Trouble;
        if (trouble == m_told || TheGameMode.CurrentUI is not { } ui || !ui.PopUps.IsAlive()
            || ui.LoaderOverlay is { IsActiveAndEnabled: true } || TheGameMode.I.CurrentState == TheGameMode.EState.NONE)
            return;

        m_told = trouble;
        if (trouble != SaveTrouble.None)
            ui.ShowPopupMessage(TextOf(trouble));
    }

    private static string TextOf(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.NoRoom => NoRoomText,
        SaveTrouble.Refused => RefusedText,
        SaveTrouble.Unreachable => UnreachableText,
        _ => FailedText,
    };
}
