namespace Tovrena.Content;

/// <summary>Everything that stands or lies on the board.</summary>
internal static class BoardTemplates
{
    // A little taller than the toys' waists: enough to catch them, too low to hide the cell behind.
    private const float GripHeight = 1.3f;
    private const int PairLooks = 6;

    // By the right edge of the cell, at the back toys' waists: on the screen, within the squad's own crowd, where the heads of
    // the squad in front, which lean into the front of the cell, never reach.
    private const float ExtraLevelsHeight = 0.9f;
    private static readonly Vector2 s_extraLevels = new(Arena.CellSize / 2 - 0.6f, 0.5f);

    public static SceneObject Squad() => new SceneObject("Squad").With(new FightEntry { FightUnitPrefab = FightTemplates.Unit });

    /// <summary>Its toys face the player until the fight turns them round.</summary>
    public static SceneObject DraggableSquad()
    {
        var squad = Squad().Turned(0, 0, 180).Get<FightEntry>()!;
        return Draggable("MergeEntry")
            .With(new MergeEntry { FEntry = squad })
            .Holding(squad.Owner, UnitLabels.SquadExtraLevels(squad).At(s_extraLevels.WithZ() + Rotations.Sky * ExtraLevelsHeight))
            .EachFrame(() =>
            {
                int toys = squad.Units.Count;
                squad.Owner.Scaled(BoardView.SquadScale(toys));
                var drawnScale = new Vector3(BoardView.DrawnShrink(toys));
                foreach (var toy in squad.Units)
                {
                    // The squad may outlive the moment when the fight takes its units, which it then no longer draws.
                    if (toy.Transform.Parent != squad.Transform)
                        continue;

                    toy.VisualParent.Position = BoardView.DrawnAt(toy.Transform.Position, squad.Transform.Position, toys);
                    toy.VisualParent.LocalScale = drawnScale;
                }
            });
    }

    public static SceneObject BonusSquad()
    {
        var (label, button, multiplier) = BoardLabels.Bonus();
        var offer = new UnitBonusEntry
        {
            MyButton = button,
            DefaultObject = BoardLooks.BonusSquad(doubled: false),
            MultipliedObject = BoardLooks.BonusSquad(doubled: true),
            MultiplierText = multiplier,
        };

        // The gift itself is as good a target as its label.
        var gift = new ClickListener();
        gift.EventOnClick += offer.OnButtonClick;
        return Draggable("UnitBonusEntry")
            .At(Arena.BoardCentre.X + 2 * Arena.CellSize, 0)
            .With(offer, gift)
            .Holding(offer.DefaultObject, offer.MultipliedObject, label);
    }

    /// <summary>It only takes up its cell; the padlock belongs to the tile, which can hide it.</summary>
    public static SceneObject Lock() => new SceneObject("Lock").With(new GridObject());

    public static SceneObject Cell()
    {
        var padlock = BoardLooks.Lock();
        return new SceneObject("Cell").With(new GridCellVisual { LockIcon = padlock }).Holding(BoardLooks.Cell(), padlock);
    }

    public static SceneObject PairMarker()
    {
        var decal = Decal(null);

        // A full board holds up to fifteen pairs, so the looks repeat.
        var looks = Enumerable.Range(0, Arena.Columns * Arena.Rows / 2)
            .Select(group => SpriteLibrary.Get($"Pair_{group % PairLooks}"));
        var marker = new MergePairIndication { m_spriteRenderer = decal, m_sprites = [.. looks], m_rotation = new Curve((0, 0)) };
        return new SceneObject("Pair").With(marker).Holding(decal.Owner);
    }

    public static SceneObject PartnerMarker() =>
        new SceneObject("Partner").With(new MergePairIndicationOnDrag()).Holding(Decal(SpriteLibrary.Get("Pair_Drag")).Owner);

    private static SceneObject Draggable(string name) => new SceneObject(name).With(
        new GridObject(),
        new DragAndDrop(),
        new PointerBox { Centre = Rotations.Sky * (GripHeight / 2), Size = new Vector3(Arena.CellSize - 0.2f, Arena.CellSize - 0.6f, GripHeight) });

    private static SpriteRenderer Decal(Sprite? sprite) => new SceneObject("Decal")
        .At(0, 0, ScenePass.DecalHeight)
        .Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(Arena.CellSize) });
}
