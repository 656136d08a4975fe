/*
 * Adds one indication under the parent for each timed effect that the allies' controller reports
 * between BeginPlay and EndPlay. The controller field doubles as the sign that a fight is on,
 * which matters because indications load asynchronously.
 */
namespace Tovrena;

/// <summary>Lists the timed effects that act on the player's side.</summary>
public sealed class UIFightActiveEffects : Component
{
    public Transform m_indicationParent = null!;
    public string m_indicationPrefab = null!;
    public EffectsController? m_controller;

    public void BeginPlay()
    {
        m_controller = TheGameMode.CurrentFight?.FCTR.allyEffectsController;
        m_controller?.e_onEffectAdd += OnEffectAdd;
        Owner.SetActive(true);
    }

    public void EndPlay()
    {
        // The handler is removed while the controller is still known; clearing the field first
        // would leave it subscribed.
        m_controller?.e_onEffectAdd -= OnEffectAdd;
        m_controller = null;
        m_indicationParent.DisposeChildren();
        Owner.SetActive(false);
    }

    private void OnEffectAdd(AEffect? effect)
    {
        // An indication closes once no time remains, so an effect without a duration is not given
        // one.
        if (effect is { HasDuration: true })
            AddIndication(effect).Forget();
    }

    private async Task AddIndication(AEffect effect)
    {
        if (await Assets.InstantiateAsync(m_indicationPrefab, m_indicationParent) is not { } created)
            return;

        // Without a controller the fight ended during the load.
        if (m_controller is not null && created.Get<UIFightEffectIndication>() is { } indication)
            indication.BeginPlay(effect);
        else
            created.CustomDestroy();
    }
}
