namespace Quorvik;

/// <summary>The values that a product built on the framework chooses for itself.</summary>
public static class FrameworkSettings
{
    /// <summary>Ends every install's scrambling key. Changing it makes all existing records unreadable.</summary>
    public const string CryptoKeySuffix = "q7#Tv!2mXe$";

    public const string TermsAndPrivacyUrl = "https://example.com/tovrena/terms-and-privacy";
    public const string SocialProfileUrl = "https://social.example.com/tovrena";
    public const string ConfigsAddress = "General/Configs";
}
