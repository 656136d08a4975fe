namespace Engine;

/// <summary>How many scene objects, tweens and waiting tasks are alive.</summary>
public readonly record struct Census(int Objects, int Tweens, int Tasks)
{
    public int Total => Objects + Tweens + Tasks;
}
