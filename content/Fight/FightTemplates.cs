namespace Tovrena.Content;

/// <summary>The fighting units and the enemy level, and the way in for every other template of the fight.</summary>
internal static class FightTemplates
{
    /// <summary>Reach is measured for bodies as wide as their scale.</summary>
    private const float BodyRadius = 0.5f;
    private const float HeroHeight = 3;
    private const float UnitHeight = 2.1f;

    /// <summary>Enough to shoulder through the hero's own standing army.</summary>
    private const float HeroThrust = 12;

    /// <summary>A preset's row lies half a step to one side of the level's root.</summary>
    private const float RowShift = 1.25f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Templates.Add(Constants.Path.FIGHT_UNIT_PREFAB, Unit);
        catalog.Templates.Add(Constants.Path.PLAYER_FIGHT_UNIT_PREFAB, Hero);
        catalog.Templates.Add(Constants.Path.FIGHT_LEVEL_PREFAB, Level);
        catalog.Templates.Add(Constants.Path.ENEMY_PRESET_PREFAB, Preset);
        UnitVisuals.Register(catalog);
        ProjectileTemplates.Register(catalog);
        SkillTemplates.Register(catalog);
        PickupTemplates.Register(catalog);
    }

    public static SceneObject Unit() =>
        Fighter("FightUnit", new FightUnit(), UnitHeight)
            .With(new PathFollower { CanMove = false }, new AIAgent(), new AIBrain());

    private static SceneObject Hero()
    {
        var range = new SceneObject("Range").At(0, 0, ScenePass.DecalHeight).Inactive()
            .Add(new SpriteRenderer { Sprite = SpriteLibrary.Get("Range_Circle"), Size = new Vector2(2) });
        var unit = new PlayerFightUnit
        {
            m_rangeIndication = range,
            m_rangeIndicationColors = [Color.White.WithAlpha(0.6f), Palette.Gold],
        };
        var grip = new PointerBox { Centre = Rotations.Sky * (HeroHeight / 2), Size = new Vector3(2.4f, 2.4f, HeroHeight) };
        var hero = Fighter("Hero", unit, HeroHeight).With(new PlayerFightUnitMove(), grip).Holding(range.Owner);
        hero.Get<Body2D>()!.Thrust = HeroThrust;
        hero.Layer = Layers.IndexOf(FightState.HeroLayer);
        return hero;
    }

    // Turned round, so that the presets step up the screen and face the player; six of them, a castle last, fit the field.
    private static SceneObject Level() => new SceneObject("FightLevel")
        .At(Arena.Field.Centre.X - RowShift, Arena.FrontLine)
        .Turned(0, 0, 180)
        .With(new FightLevel { PresetSpacing = 5 });

    private static SceneObject Preset() => new SceneObject("EnemyPreset").With(new EnemyPreset());

    private static SceneObject Fighter(string name, FightUnit unit, float height)
    {
        var root = new SceneObject(name).With(
            new AttributeSet(),
            unit,
            new AttackComponent(),
            new Body2D { Simulated = false },
            new CircleCollider { Radius = BodyRadius },
            new PathObstacle());
        unit.VisualParent = new SceneObject("VisualParent").Transform;
        unit.MyUI = UnitLabels.HealthBar(unit, height);
        return root.Holding(unit.VisualParent.Owner, unit.MyUI.Owner);
    }
}
