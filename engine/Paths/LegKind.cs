namespace Engine;

/// <summary>What a follower does until it plans again.</summary>
internal enum LegKind
{
    /// <summary>Straight at the destination, wherever that moves.</summary>
    Direct,

    /// <summary>Over open ground to a corner of the way.</summary>
    Detour,

    /// <summary>Between standing units, who make room.</summary>
    Squeeze,

    /// <summary>Nowhere: no better place is free.</summary>
    Wait,
}
