namespace Tovrena;

/// <summary>Marks a squad that has an equal on the board. All markers of one group look alike.</summary>
public sealed class MergePairIndication : APairMarker
{
    public SpriteRenderer m_spriteRenderer = null!;
    public List<Sprite>? m_sprites;

    /// <summary>Degrees by group index.</summary>
    public Curve m_rotation = new();

    public void Refresh(int InIndex)
    {
        PlayPunchAnimation();
        m_spriteRenderer.Sprite = m_sprites.GetSafe(InIndex);
        m_spriteRenderer.Transform.Rotation = Rotations.Euler(0, 0, m_rotation.Evaluate(InIndex));
    }
}
