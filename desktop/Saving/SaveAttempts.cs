namespace Tovrena.Desktop;

/// <summary>
/// Runs each change of the disk so that a fault never ends the game, and keeps why the last one failed until one
/// succeeds. Only another copy of the game that holds the folder stops it from starting.
/// </summary>
internal sealed class SaveAttempts(string folder, Action<LogEntry> log)
{
    private string? _lastFault;
    private volatile SaveTrouble _trouble;
    private int _failures;

    public SaveTrouble Trouble => _trouble;

    public int Failures => Volatile.Read(ref _failures);

    /// <summary>Another copy of the game has made the folder its own since this one took it, and only one may write there.</summary>
    public void HeldElsewhere()
    {
        _trouble = SaveTrouble.HeldByAnotherCopy;
        Interlocked.Increment(ref _failures);
        log(new LogEntry(LogLevel.Error, $"Another copy of Tovrena holds {folder} now, so this one saves no more."));
    }

    /// <summary>Nothing more is tried in this run, so the player hears that the place refuses, not that it will be tried again.</summary>
    public void GiveUp()
    {
        if (_trouble is not (SaveTrouble.NoRoom or SaveTrouble.Unreachable or SaveTrouble.HeldByAnotherCopy))
            _trouble = SaveTrouble.Refused;
    }

    /// <summary>What was saved cannot even be read, so nothing is tried, and the files stay as they are for the player to mend.</summary>
    public void CannotReach(Exception fault)
    {
        _trouble = SaveTrouble.Unreachable;
        log(new LogEntry(LogLevel.Error,
            $"The progress saved in {folder} cannot be reached ({fault.Message}), so the game starts afresh and leaves it alone."));
    }

    public bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (fault is not CannotStartException)
        {
            _trouble = SaveFaults.TroubleOf(fault);
            Interlocked.Increment(ref _failures);

            // Told once for each cause, not at every save.
            string cause = $"{fault.GetType().Name}: {fault.Message}";
            if (cause != _lastFault)
                log(new LogEntry(LogLevel.Error, $"Progress cannot be saved in {folder}. {cause}"));
            _lastFault = cause;
            return false;
        }
    }

    public void Succeeded()
    {
        if (_trouble != SaveTrouble.None)
            log(new LogEntry(LogLevel.Info, $"Progress is saved in {folder} again."));
        (_trouble, _lastFault) = (SaveTrouble.None, null);
    }
}
