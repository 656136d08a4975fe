/*
 * Builds the controls round the merge board and wires them into the UIMerge component. Build lays
 * out the hero view, two tiles and a bottom bar with three buttons, and catches each piece it
 * needs again in an out variable. Only when that tree stands are the pieces handed to UIMerge. The
 * two selling buttons share their look through PriceTag, whose fields expose the parts that their
 * components need, and CellButton adds a cover for the time when no cell is left to sell.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The buttons round the board.</summary>
internal static class MergeScreen
{
    /// <summary>
    /// Measured from the middle of the bar. A side button is 312 wide, so its inner edge lies at
    /// 364 - 156 = 208, while the fight button ends at 380 / 2 = 190; that leaves a gap of 18.
    /// </summary>
    private const float SideButtonX = 364;
    private const float TileX = 406;
    private const float TileY = 408;

    private static readonly Color s_faded = Color.Hex("#d5d7e6");

    public static SceneObject Build(Transform heroSpot)
    {
        var screen = Frame("MergeScreen").Holding(
            HeroView.Build(heroSpot).Out(out UIMergeHero heroView),
            TileButton(Purple, "Icon_Heroes", "SID_HEROES")
                .With(new UIHeroesButton()).AtBottom(-TileX, TileY).Pops(out var heroes),
            TileButton(Blue, "Icon_Team", "SID_TEAM").With(new UIChangeTeamButton()).AtBottom(TileX, TileY).Pops(out var team),
            Box("BottomBar", 0, 0).AtBottom(0, BannerHeight + 112)
                .Holding(
                    SquadButton().At(-SideButtonX, 0).Out(out UIAddUnitButton squad),
                    CellButton().At(SideButtonX, 0).Out(out UIUnlockGridCellButton cell),
                    FightButton().At(0, 10))
                .Slides(Entrances.FromBelow, out var bar)
                .With(new UIMergeBottomButtons { m_showHide = bar }).Out(out UIMergeBottomButtons bottomButtons));
        // This comes last because the initialiser reads the out variables that the tree above
        // fills. The bar's motion goes both in here and into UIMergeBottomButtons, so a change to
        // its entrance reaches both.
        return screen.With(new UIMerge
        {
            StateElements = [bar, heroes, team],
            AddUnitButton = squad,
            UnlockCellButton = cell,
            m_bottomButtons = bottomButtons,
            m_mergeHero = heroView,
            m_heroesButton = heroes,
            m_hideItWhenHeroViewIsActive = [team],
        });
    }

    private static SceneObject FightButton() =>
        PushButton(Orange, 380, 212, Icon("Icon_Fight", 96).At(0, 42), Caption("SID_FIGHT", 66, 320).At(0, -42))
            .Named("FightButton").With(new UIFightButton());

    private static SceneObject SquadButton()
    {
        var tag = new PriceTag("Icon_Squad", "SID_SQUAD");
        return tag.Root.With(new UIAddUnitButton
        {
            ResourceView = tag.Price,
            BGImage = tag.Plate,
            m_icon = tag.Emblem,
            ADSBG = tag.Badge,
            m_enableDisableColors = [Palette.Green, Palette.Grey],
            m_iconColors = [Color.White, s_faded],
        });
    }

    private static SceneObject CellButton()
    {
        var tag = new PriceTag("Icon_Cell", "SID_CELL");

        // With no lock left the button would go on asking for a price, or for an ad, in return for nothing.
        var soldOut = Picture(Grey, 312, 192).Inactive()
            .Holding(Icon("Icon_Check", 76).At(0, 44), Caption("SID_ALL_CELLS", 38, 260).At(0, -30))
            .Solid().With(new Button());
        // The cover has the button's own size, 312 by 192, and is added after the tag's contents,
        // so once shown it lies over all of them.
        tag.Root.Holding(soldOut).With(new UICellsSoldOut { m_cover = soldOut, m_adBadge = tag.Badge.Get<Image>() });
        return tag.Root.With(new UIUnlockGridCellButton
        {
            ResourceView = tag.Price,
            BGImage = tag.Plate,
            m_icon = tag.Emblem,
            ADSBG = tag.Badge,
            m_enableDisableColors = [Palette.Blue, Palette.Grey],
            m_iconColors = [Color.White, s_faded],
        });
    }

    /// <summary>The look of a button that sells something for coins or, failing that, for an ad.</summary>
    private sealed class PriceTag
    {
        public readonly SceneObject Root;
        /// <summary>
        /// Field initialisers run before the constructor's body, so the badge already exists when
        /// that body puts it on the button.
        /// </summary>
        public readonly SceneObject Badge = ArrivingAdBadge(76).Anchored(Vector2.One, -34, 4);
        public readonly UIResourceView Price;
        public readonly Image Plate;
        public readonly Image Emblem;

        /// <summary>
        /// One chain fills the remaining fields: Emblem and Price while the arguments are
        /// evaluated, Plate from the finished button itself, and Root at the end. Readonly fields
        /// can be passed as out only in a constructor, so the chain can't move to a helper method
        /// as it stands.
        /// </summary>
        public PriceTag(string icon, string sid) => Root = PushButton(White, 312, 192,
                Icon(icon, 76).At(-92, 36).Out(out Emblem),
                Caption(sid, 40, 168).At(38, 32),
                Counters.Coins(244, 68, out Price).At(0, -38))
            .Named(sid).Holding(Badge).Out(out Plate);
    }
}
