/*
 * Maps addresses to the methods that build pieces of UI. Register hands over the methods
 * themselves rather than finished objects, so registering builds nothing. Toast, CoinShower and
 * FlyingCoin are built here, while the other entries point to builders in other classes.
 * CoinShower names its coin only by address, so the two entries have to be registered together.
 */
using static Tovrena.Content.Layout;

namespace Tovrena.Content;

/// <summary>The pieces of UI that the game loads by address.</summary>
public static class ScreenTemplates
{
    internal const string ToastAddress = "UI/Toast";
    internal const string RateUsAddress = "UI/RateUs";
    internal const string EffectIndicationAddress = "UI/EffectIndication";

    /// <summary>
    /// Both the catalog entry and the shower use this constant; with differing strings the shower
    /// would ask for an address that Register did not add.
    /// </summary>
    private const string FlyingCoinAddress = "UI/FlyingCoin";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Templates.Add(ToastAddress, Toast);
        catalog.Templates.Add(RateUsAddress, RateUsPrompt.Build);
        catalog.Templates.Add(EffectIndicationAddress, SkillBar.EffectIndication);
        catalog.Templates.Add(FlyingCoinAddress, FlyingCoin);
        catalog.Templates.Add(Constants.Path.UI_RES_VFX_BUNCH_PREFAB, CoinShower);
        catalog.Templates.Add(Constants.Path.UI_FIGHT_SKILL_BUTTON_PREFAB, SkillBar.SkillButton);
        catalog.Templates.Add(Constants.Path.UI_MAX_VISUAL_LEVEL_PREFAB, UnitLabels.ExtraLevels);
    }

    /// <summary>
    /// The label and the motion are caught on the way, so the component that needs both is attached
    /// at the end of the chain.
    /// </summary>
    private static SceneObject Toast() => Panels.Bubble(880, 160).Named("Toast").AtTop(0, 450)
        .Holding(Texts.Paragraph("", 44, 800, lines: 2, Palette.Ink).Out(out Label text))
        .Pops(out var motion)
        .With(new UIPopupMessage { Description = text, SHE = motion });

    private static SceneObject CoinShower() =>
        Box("CoinShower", 0, 0).With(new UIResVFXBunchAsync { IconTemplateAddress = FlyingCoinAddress });

    private static SceneObject FlyingCoin() =>
        Pictures.Icon(Counters.Coin, 64).With(new UIResVFXAsync { EndScale = 0.9f, AudioSound = Constants.Sounds.CollectSound });
}
