namespace Tovrena;

/// <summary>A hero's unit id and the ids of its skills.</summary>
public sealed class HeroData
{
    public string id = "";
    public List<string> skills = [];
}
