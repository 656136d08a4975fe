namespace Tovrena.Content;

/// <summary>The moving parts that a toy may have, parents first. A clip moves whichever of them it finds.</summary>
internal enum Joint
{
    Root,
    Body,
    Head,
    RightArm,
    LeftArm,
    RightLeg,
    LeftLeg,

    /// <summary>A wind-up key, turning about y.</summary>
    Key,

    /// <summary>Whatever trails behind: a tail or a cape.</summary>
    Tail,

    /// <summary>Whatever flops about on the head: ears, a plume or a hat.</summary>
    Crest,
    Jaw,
    Barrel,
    Catapult,
    Drawbridge,
}
