namespace Tovrena.Playtest;

/// <summary>All that a player has earned, as one line, so that two moments can be compared and the difference read.</summary>
internal static class Progress
{
    public static string Of(UserData profile)
    {
        var items = profile.Items.Data!.Values.SelectMany(kind => kind.Values).Select(item => $"{item.UID}={item.Amount}");
        return $"level {profile.CurrentLevel}, team {profile.teamId}, hero {profile.currentPlayerUnitId}, "
            + $"{profile.EntryCostCounter} bought, {profile.LockedCellsAmount} locks, {string.Join(' ', items.Order())}, "
            + Of(profile.Entries.Select(Squad.Of));
    }

    public static string Of(UserController user) =>
        $"{Of(user.UData)}, {user.GetTotalWins()} of {user.GetTotalCombats()} won, road at {user.TRoad.CurrentLevel}";

    public static string Of(IEnumerable<Squad> squads) =>
        string.Join(' ', squads.Select(squad => $"{squad.X},{squad.Y}:{squad.Id}/{squad.Level}").Order());
}
