namespace Tovrena;

/// <summary>
/// Tells the player with a toast, in words that say what is wrong, when progress stops reaching the disk, again at natural
/// moments for as long as it does, and once when it reaches the disk again.
/// </summary>
public sealed class UISaveNotice : Component
{
    private const string NoRoomText = "SID_SAVE_NO_ROOM";
    private const string RefusedText = "SID_SAVE_REFUSED";
    private const string HeldText = "SID_SAVE_HELD";
    private const string FailedText = "SID_SAVE_FAILED";
    private const string UnreachableText = "SID_SAVE_UNREACHABLE";
    private const string SavedAgainText = "SID_SAVE_WORKS_AGAIN";

    // Each return to the board tells it again, unless it was told just now, and so does a save that fails once a while has
    // passed since the last telling: often enough that an hour's play cannot pass unwarned, seldom enough not to nag.
    private const double LeastSecondsBetweenTellings = 3;
    private const double SecondsBetweenTellingsAtSaves = 45;

    private SaveTrouble m_told;
    private double m_toldAt = double.NegativeInfinity;
    private int m_failuresTold;
    private TheGameMode.EState m_state;
    private bool m_isBackOnBoard;

    protected override void OnUpdate()
    {
        if (!TheGameMode.Exist)
            return;

        var state = TheGameMode.I.CurrentState;
        m_isBackOnBoard |= state != m_state && state == TheGameMode.EState.MERGE && m_state == TheGameMode.EState.FIGHT;
        m_state = state;

        // Told where it can be seen: over a board or a fight, not behind the curtain of the loading.
        if (TheGameMode.CurrentUI is not { } ui || !ui.PopUps.IsAlive() || ui.LoaderOverlay is { IsActiveAndEnabled: true }
            || state == TheGameMode.EState.NONE)
            return;

        var trouble = Preferences.Trouble;
        int failures = Preferences.FailedSaves;
        double now = Time.UnscaledSinceStart, since = now - m_toldAt;
        bool isDue = trouble != m_told
            || trouble != SaveTrouble.None && (m_isBackOnBoard && since >= LeastSecondsBetweenTellings
                || failures > m_failuresTold && since >= SecondsBetweenTellingsAtSaves);
        m_isBackOnBoard = false;
        if (!isDue)
            return;

        (m_told, m_toldAt, m_failuresTold) = (trouble, now, failures);
        ui.ShowPopupMessage(TextOf(trouble));
    }

    private static string TextOf(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.None => SavedAgainText,
        SaveTrouble.NoRoom => NoRoomText,
        SaveTrouble.Refused => RefusedText,
        SaveTrouble.HeldByAnotherCopy => HeldText,
        SaveTrouble.Unreachable => UnreachableText,
        _ => FailedText,
    };
}
