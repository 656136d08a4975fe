using System.Diagnostics.CodeAnalysis;

namespace Quorvik;

/// <summary>Loads and creates trophy roads.</summary>
public static class TrophyRoadStatics
{
    public static bool IsValid([NotNullWhen(true)] TrophyRoad? InRoad) =>
        InRoad is { CurrentLevel: >= 0, CurrentProgress: { X: >= 0, Z: >= 0 } };

    /// <summary>The saved road, or a new one when there is none that is valid.</summary>
    public static TrophyRoad? Load(TrophyRoadConfig? InMyConfig)
    {
        if (InMyConfig is null)
        {
            Log.Error("Something went wrong!");
            return null;
        }

        var road = Persistence.GetEncrypted<TrophyRoad?>(InMyConfig.SaveKey, null);
        if (!IsValid(road))
            return New(InMyConfig);

        road.Init(InMyConfig);
        return road;
    }

    public static TrophyRoad? New(TrophyRoadConfig? InMyConfig)
    {
        if (InMyConfig is null)
        {
            Log.Error("Unable to init Trophy road! Please fix it!");
            return null;
        }

        var road = new TrophyRoad { CurrentProgress = InMyConfig.GetLevelBoundsVec3(0) with { Y = 0 } };
        road.Init(InMyConfig);
        return road;
    }

    /// <summary>How far y stands from x towards z.</summary>
    public static float NormalizedProgress(Vector3Int InData) =>
        InData.Z == InData.X ? 0 : (float)((long)InData.Y - InData.X) / ((long)InData.Z - InData.X);
}
