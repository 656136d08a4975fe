namespace Tovrena;

/// <summary>The bar with one button for each of the hero's skills, built anew for every fight.</summary>
public sealed class UIFightSkills : Component
{
    public UIRect m_buttonsParent = null!;
    public UIShowHideElement m_showHide = null!;
    public List<UIFightSkillButton> m_buttons = [];

    /// <summary>Null while the bar is empty.</summary>
    public Transform? FirstSkillButton => m_buttons.GetSafe(0)?.Transform;

    public async Task BeginPlay()
    {
        var token = TheGameMode.GetCancellationToken();
        foreach (var skill in TheGameMode.CurrentFight?.PController.CurrentSkills ?? [])
        {
            var created = await Assets.InstantiateAsync(Constants.Path.UI_FIGHT_SKILL_BUTTON_PREFAB, m_buttonsParent, token);
            if (created?.Get<UIFightSkillButton>() is not { } button)
                continue;

            await button.BeginPlay(skill);
            m_buttons.Add(button);
            TovrenaStatics.DODefaultPunchScale(button.Transform);
        }

        // The fight can be over before its buttons have arrived.
        if (UIFight.RunningFight is null)
            EndPlay();
    }

    public void EndPlay()
    {
        foreach (var button in m_buttons)
            button.Owner.CustomDestroy();
        m_buttons.Clear();
    }

    public void Toggle(bool a_on)
    {
        m_showHide.SetShown(a_on);

        // A fallen hero fires nothing while the bar slides away. Locked buttons are the disabled ones.
        foreach (var button in m_buttons)
            button.MyButton?.Interactable = a_on && button.Enabled;
    }
}
