/*
 * Lists the house ads with their pictures, text ids and colours; the banner steps through them by
 * time, the full-screen card by number shown.
 */
namespace Tovrena.Content;

/// <summary>One of our make-believe advertisers.</summary>
internal sealed record HouseAd(string Art, string TitleSid, string TextSid, Color Backdrop)
{
    public static readonly HouseAd[] All =
    [
        new("Ad_Duck", "SID_AD_TITLE_DUCK", "SID_AD_TEXT_DUCK", Color.Hex("#1f6fb8")),
        new("Ad_Sock", "SID_AD_TITLE_SOCK", "SID_AD_TEXT_SOCK", Color.Hex("#59389c")),
        new("Ad_Crayon", "SID_AD_TITLE_CRAYON", "SID_AD_TEXT_CRAYON", Color.Hex("#2b3a8f")),
    ];
}
