namespace Tovrena.Content;

/// <summary>The places where the toys fight, by backdrop id.</summary>
public static class BackdropLooks
{
    /// <summary>The child that holds what stands on the field itself, and so must be hidden during a fight.</summary>
    public const string BoardProps = "BoardProps";

    private static readonly Lazy<Backdrop>[] s_backdrops = [new(Playroom.Lay), new(Sandpit.Lay), new(KitchenTable.Lay)];

    internal static void Prepare()
    {
        foreach (var backdrop in s_backdrops)
            _ = backdrop.Value;
    }

    public static SceneObject Build(int id)
    {
        var backdrop = s_backdrops[id].Value;
        return new SceneObject(backdrop.Name)
            .Holding(Group("Surroundings", backdrop.Surroundings), Group(BoardProps, backdrop.BoardProps));
    }

    private static SceneObject Group(string name, Placement[] placements) =>
        new SceneObject(name).At(Arena.Field.Centre.X, 0).Holding(placements.Select(placement => placement.Build()));
}
