/*
 * Puts together the board state as one "Merge" object that carries its controllers and grids, with
 * a "Board" object beneath it. The board's layers are handed to those components as parents for
 * what their prefabs make, so the board has to exist before any component is set up.
 */
namespace Tovrena.Content;

/// <summary>The object that runs the board state, with the layers of the board beneath it.</summary>
internal static class MergeState
{
    public static SceneObject Build(Transform heroParent)
    {
        var board = new SceneObject("Board");
        // Children[^1] is the layer just added, so this relies on Holding to append at the end.
        Transform Layer(string name) => board.Holding(new SceneObject(name)).Transform.Children[^1];

        var levelUp = BoardLabels.LevelUp();
        var pairs = new MergePairsVisual
        {
            StaticIndicationParent = Layer("Pairs"),
            MPIndicationPrefab = BoardTemplates.PairMarker,
            OnDragIndicationParent = Layer("Partners"),
            MPIndicationOnDragPrefab = BoardTemplates.PartnerMarker,
        };
        // The one pairs instance is both given to MergeController and attached here as a
        // component.
        return new SceneObject("Merge")
            .With(
                new MergeGameStateController { m_mergeRelatedParent = board.Transform, UpUnitButton = levelUp },
                new MergeController { DraggableParent = Layer("Squads"), MergeUnitPrefab = BoardTemplates.DraggableSquad, MPVisuals = pairs },
                new MergePlayerController { m_parent = heroParent },
                new MergeGrid
                {
                    GridWidthHeaightCellSize = new Vector3(Arena.Columns, Arena.Rows, Arena.CellSize),
                    LockPrefab = BoardTemplates.Lock,
                    LocksParent = Layer("Locks"),
                },
                new MergeGridVisual { GridCellPrefab = BoardTemplates.Cell, GridCellsParent = Layer("Cells") },
                pairs)
            .Holding(board.Holding(levelUp.Owner));
    }
}
