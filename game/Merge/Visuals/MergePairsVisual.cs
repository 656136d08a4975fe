/*
 * Keeps two separate sets of markers, each under a parent that is switched on or off as a whole.
 * An update moves the current set into its Temp field, takes markers from there for the squads
 * that can merge now and creates those still missing. Resting markers are stocked by squad id,
 * while drag markers are interchangeable and share one list. Switching a set off only hides it, so
 * its markers remain for the next update.
 */
namespace Tovrena;

/// <summary>Shows which squads can merge: every pair while the board rests, the dragged squad's partners during a drag.</summary>
public sealed class MergePairsVisual : Component
{
    public Transform StaticIndicationParent = null!;
    public Template MPIndicationPrefab = null!;
    public Transform OnDragIndicationParent = null!;
    public Template MPIndicationOnDragPrefab = null!;

    // Each rebuild draws on the markers of the one before, kept in the Temp fields, and destroys what it leaves.
    private Dictionary<string, List<MergePairIndication>> MPIndications = [];
    /// <summary>
    /// After a rebuild the lists in here are empty and only their keys remain, until the next swap
    /// replaces the whole dictionary.
    /// </summary>
    private Dictionary<string, List<MergePairIndication>> MPIndicationsTemp = [];
    private List<MergePairIndicationOnDrag> MPIndicationsOnDrag = [];
    private List<MergePairIndicationOnDrag> MPIndicationsOnDragTemp = [];

    public void ToggleStaticIndication(bool bEnable, Transform? InDraggableParent)
    {
        // Enabling without a parent shows the markers of the last rebuild as they were.
        StaticIndicationParent.Owner.SetActive(bEnable);
        if (bEnable && InDraggableParent is not null)
            UpdateMergePairIndication(InDraggableParent);
    }

    public void ToggleOnDragIndication(bool bEnable, MergeEntry? InDragEntry, Transform? InDraggableParent)
    {
        OnDragIndicationParent.Owner.SetActive(bEnable);
        if (bEnable)
            UpdateOnDragIndication(InDragEntry, InDraggableParent);
    }

    public List<MergeEntry> GetMergeEntryList(Transform? InEntriesParent) => InEntriesParent.ChildrenWith<MergeEntry>();

    /// <summary>
    /// A null answer becomes an empty list, so that the updates can loop over nothing and still
    /// clear the old markers.
    /// </summary>
    public List<List<MergeEntry>> GetMergePotentials(Transform? InMergeEntriesParent, MergeEntry? InEntry) =>
        TovrenaStatics.GetMergePotentials(GetMergeEntryList(InMergeEntriesParent), InEntry) ?? [];

    /// <summary>
    /// Removes the marker it takes, so that no marker serves two squads and whatever is left in the
    /// stock is unused. A null stock counts as an empty one. The answer is null if the new object
    /// carries no T.
    /// </summary>
    private static T? TakeOrCreate<T>(List<T>? InStock, Template InPrefab, Transform InParent) where T : APairMarker
    {
        if (InStock is not [var marker, ..])
            return InPrefab.Instantiate(InParent).Get<T>();

        InStock.RemoveAt(0);
        return marker;
    }

    private static void ClearIndications<T>(List<T> InMarkers) where T : APairMarker
    {
        InMarkers.ForEach(marker => marker.Owner.CustomDestroy());
        InMarkers.Clear();
    }

    private void UpdateMergePairIndication(Transform InParent)
    {
        (MPIndicationsTemp, MPIndications) = (MPIndications, []);
        // The group's index chooses the look: with a group of two squads and then one of three,
        // two markers get index 0 and three get index 1.
        foreach (var (index, group) in GetMergePotentials(InParent, null).Index())
        {
            foreach (var squad in group)
            {
                if (GetIndication(squad) is not { } marker)
                    continue;

                marker.Refresh(index);
                // Needed for a reused marker too, which still stands where its former squad was.
                marker.Transform.Position = squad.Transform.Position;
                // Filed under the same id that GetIndication looks up, or the next rebuild would
                // not find it.
                TrackIndicationObject(TovrenaStatics.GetMergeEntryID(squad), marker);
            }
        }

        // What is left had no squad to mark: with three markers for an id and two such squads now,
        // one is destroyed here.
        foreach (var unused in MPIndicationsTemp.Values)
            ClearIndications(unused);
    }

    private void UpdateOnDragIndication(MergeEntry? InDragEntry, Transform? InParent)
    {
        (MPIndicationsOnDragTemp, MPIndicationsOnDrag) = (MPIndicationsOnDrag, []);
        foreach (var squad in GetMergePotentials(InParent, InDragEntry).SelectMany(group => group))
        {
            // The dragged squad is ruled out before a marker is taken; one taken and then skipped
            // would be in neither list, and no later update would destroy it.
            if (squad == InDragEntry || GetIndicationOnDrag() is not { } marker)
                continue;

            marker.Refresh();
            marker.Transform.Position = squad.Transform.Position;
            MPIndicationsOnDrag.Add(marker);
        }

        ClearIndications(MPIndicationsOnDragTemp);
    }

    private MergePairIndication? GetIndication(MergeEntry InSquad) =>
        TakeOrCreate(MPIndicationsTemp.Find(TovrenaStatics.GetMergeEntryID(InSquad)), MPIndicationPrefab, StaticIndicationParent);

    private MergePairIndicationOnDrag? GetIndicationOnDrag() =>
        TakeOrCreate(MPIndicationsOnDragTemp, MPIndicationOnDragPrefab, OnDragIndicationParent);

    private void TrackIndicationObject(string InSquadID, MergePairIndication InMarker)
    {
        MPIndications.TryAdd(InSquadID, []);
        MPIndications[InSquadID].Add(InMarker);
    }
}
