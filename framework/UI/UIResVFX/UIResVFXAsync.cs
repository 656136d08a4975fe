namespace Quorvik;

/// <summary>The icon of a <see cref="UIResVFXBunchAsync"/>.</summary>
public sealed class UIResVFXAsync : UIResVFX;
