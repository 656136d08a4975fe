using static Tovrena.FightController;

namespace Tovrena.Playtest;

// Spending money and arranging the army between fights.
public sealed partial class Bot
{
    private const int MostDeals = 200;

    // The hero is upgraded once that costs no more than this many squads.
    private const int SquadsPerHeroLevel = 5;

    // Cells are bought ahead of need, to keep this many free.
    private const int SpareCells = 2;

    /// <summary>The hero that it plays, and buys first if it must; without one, whichever is chosen.</summary>
    public string? Hero { get; init; }

    private string? HeroId => Hero ?? game.User.CurrentPlayerUnitId;
    private int FreeCells => game.Board.MGrid.GetFreeCellsAmount();

    private int? HeroPrice => game.User.GetHero(HeroId)?.Amount switch
    {
        null => Configs.I.heroes.GetCost(0).Amount,
        int level when level < Configs.I.AllUnits.GetUnitMaxLevel(HeroId) => Configs.I.heroes.GetCost(level).Amount,
        _ => null,
    };

    /// <summary>Buys, merges and lines up the army. Answers how many things it paid for.</summary>
    public int Shop()
    {
        DismissPanels();
        int purchases = 0;
        for (int i = 0; i < MostDeals && game.IsOnBoard; i++)
        {
            if (Finger is not null && Scene.Find<Hints>()!.CurrentActiveHint == Hints.EHint.FIGHT_CLICK)
                return purchases;

            int money = game.Money;
            if (!FollowHint() && !MergePair() && !Buy(isFirst: purchases == 0) && !TakeGift())
                break;

            purchases += game.Money < money ? 1 : 0;
            AnswerSquadPanels();
        }

        LineUp();
        return purchases;
    }

    private bool MergePair()
    {
        // Merging two squads of the top level loses one of them, which is worth it only to free a cell on a full board.
        var growing = game.Squads.Where(squad =>
            FreeCells == 0 || Configs.I.AllUnits.GetFightEntry(squad.Id, squad.Level + 1)?.Level > squad.Level);
        if (growing.GroupBy(squad => (squad.Id, squad.Level)).FirstOrDefault(group => group.Count() > 1) is not { } pair)
            return false;

        game.Drag(pair.Last().Cell, pair.First().Cell);
        return true;
    }

    private bool Buy(bool isFirst)
    {
        bool wantsCell = FreeCells < SpareCells && game.User.LockedCellsAmount > 0;
        if (wantsCell && TovrenaStatics.UserHasResForCellUnlock())
            return TryPress(game.Mode.UI.Merge.UnlockCellButton.Owner);

        bool wantsHero = HeroPrice <= (long)SquadsPerHeroLevel * TovrenaStatics.GetUnitCost().Amount || FreeCells == 0;
        if (wantsHero && HeroPrice <= game.Money)
            return VisitHero();

        // Whoever saves up still treats the army to one squad, and a level that was just lost comes again: stuck on it, a
        // player spends on squads rather than saving up.
        bool hasJustLost =
            (EFightResult)Persistence.GetEncrypted(Constants.SaveKeys.PrevFightResult, 0) == EFightResult.LOSE;
        bool isSaving = !isFirst && !hasJustLost && (wantsCell || (wantsHero && HeroPrice is not null));
        return !isSaving && FreeCells > 0 && TovrenaStatics.UserHasResForUnitFromButton()
            && TryPress(game.Mode.UI.Merge.AddUnitButton.Owner);
    }

    private bool VisitHero()
    {
        if (!TryPress(game.Find<UIHeroesButton>().Owner))
            return false;

        var view = game.Mode.UI.Merge.m_mergeHero;
        while (view.m_currentSelectedHero?.UID != HeroId)
            game.Press(view.m_rightButton.Owner);
        game.Press(view.m_buyUpgradeButton.Owner);
        game.Press(view.m_closeButton.Owner);
        return true;
    }

    private bool TakeGift() => TryAd(Scene.Find<UnitBonusEntry>()?.MyButton.Owner, AdOffer.Gift);

    // A panel comes up a while after the squad that it presents, and the board's camera may be on its way back.
    private void AnswerSquadPanels()
    {
        game.Run(game.Mode.UI.Merge.ShowNewUnitPanelDelay + PanelSeconds);
        DismissPanels();
    }

    // The shorter a squad's reach, the farther forward it stands, and each row fills from its middle.
    private void LineUp()
    {
        var grid = game.Board.MGrid;
        var places = grid.Grid2D.AllCells().Where(cell => !grid.IsCellLocked(cell))
            .OrderByDescending(cell => cell.Y).ThenBy(cell => Math.Abs(cell.X - grid.Grid2D.Width / 2));
        var waiting = game.Squads.OrderBy(Reach).ThenByDescending(squad => squad.Level).ToList();
        foreach (var (place, wanted) in places.Zip(waiting))
        {
            var cell = (place.X, place.Y);
            var twins = game.Squads.FindAll(squad => (squad.Id, squad.Level) == (wanted.Id, wanted.Level));
            if (twins is [var only] && only.Cell != cell)
                game.Drag(only.Cell, cell);
        }

        game.Run(PanelSeconds);
    }

    private static float Reach(Squad squad) =>
        TovrenaStatics.AsUnitData(Configs.I.AllUnits.GetFightEntry(squad.Id, squad.Level)?.Units?[0])?.GetAttributeValue(Attribute.EType.RANGE) ?? 0;
}
