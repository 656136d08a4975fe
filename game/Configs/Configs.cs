/*
 * Load instantiates the prefab, and OnEnable builds the lookup tables from the authored lists, so
 * lookups by id work only after that.
 */
namespace Tovrena;

/// <summary>Holds every table of tuning. The tables are only ever read.</summary>
public sealed class Configs : AManager<Configs>
{
    public GeneralConfig General = new();
    public AllUnitsConfig AllUnits = new();
    public InitialInventoryConfig InitialInventory = new();
    public AddFightEntryConfig AddFightEntry = new();
    public UnlockGridCellConfig UnlockCells = new();
    public LevelsConfig AllLevels = new();
    public SkillsConfig skills = new();
    public TrophyRoadConfig TrophyRoad = new();
    public HeroesConfig heroes = new();
    public EffectsConfig effects = new();
    public FightConfig Fight = new();
    public List<Color>? m_effectColors;

    public static async Task Load(CancellationToken CToken)
    {
        if (await Assets.InstantiateAsync(Constants.Path.CONFIGS_PREFAB, null, CToken) is null)
            throw new InvalidOperationException("The configuration could not be loaded.");
    }

    public static Color GetEffectColor(int a_index)
    {
        // A clear colour counts as unset, so an effect given one shows white, as does a request
        // made while no instance exists.
        var color = Exist ? I.m_effectColors.GetSafe(a_index) : Color.Clear;
        return color == Color.Clear ? Color.White : color;
    }

    protected override void OnEnable()
    {
        // Enabling again rebuilds the tables; an id that occurs twice among units, heroes or
        // effects throws here.
        AllUnits.InitDataTables();
        skills.InitDataTable();
        heroes.InitDataTable();
        effects.InitDataTable();
    }
}
