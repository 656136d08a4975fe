namespace Dravelle;

/// <summary>Where the banner stands.</summary>
public enum BannerPosition
{
    BottomCenter,
}
