namespace Tovrena;

/// <summary>Says by how many levels a unit is past its last distinct look.</summary>
public sealed class UIMaxVisualLevelReachedIndication : Component
{
    public Label DeltaText = null!;

    public void BeginPlay(int InDeltaLevel) => DeltaText.Text = $"+{InDeltaLevel.ToText()}";
}
