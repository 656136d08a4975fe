namespace Quorvik;

/// <summary>Weighted boxes as a plain record.</summary>
public sealed class GachaConfig
{
    public List<Item>? MultiBoxes;
    public List<BoxData>? Data;
}
