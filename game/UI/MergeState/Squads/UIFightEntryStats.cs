/*
 * Writes a unit's health, damage and level and the squad's head count to the labels. A squad is
 * looked up by id and level and represented by its first unit; a hero's data is passed in
 * directly.
 */
namespace Tovrena;

/// <summary>The health, damage, level and head count of a squad or a hero.</summary>
public sealed class UIFightEntryStats : Component
{
    private const float RangedFrom = 4;

    public Label m_healthValue = null!;
    public Label m_damageValue = null!;
    public Label m_entryLevel = null!;
    public Image m_damageIcon = null!;
    public List<Sprite> m_damageIcons = [];
    public Label m_unitsAmount = null!;

    public void Refresh(string a_id, int a_level)
    {
        var unit = GetFirstUnit(a_id, a_level, out int amount);
        Refresh(unit, a_level, amount);
    }

    public void Refresh(UnitData? a_uData, int a_level, int a_unitsAmount)
    {
        // Without a unit the labels keep their earlier values.
        if (a_uData is null)
            return;

        m_healthValue.Text = a_uData.GetAttributeValue(Attribute.EType.HEALTH).ToShortText();
        m_damageValue.Text = a_uData.GetAttributeValue(Attribute.EType.DAMAGE).ToShortText();
        // A range of 4 or more takes the second icon, anything less the first.
        m_damageIcon.Sprite = m_damageIcons.GetSafe(a_uData.GetAttributeValue(Attribute.EType.RANGE) >= RangedFrom ? 1 : 0);
        // Levels count from zero, so level 0 reads 1.
        m_entryLevel.Text = $"{Locale.GetText("SID_LVL")} {(a_level + 1).ToText()}";
        m_unitsAmount.Text = $"x{a_unitsAmount.ToText()}";
        m_unitsAmount.Owner.SetActive(a_unitsAmount > 1);
    }

    private static UnitData? GetFirstUnit(string a_id, int a_level, out int amount)
    {
        amount = 1;
        // A missing or empty squad gives no unit, and the amount stays at 1.
        if (!Configs.Exist || Configs.I.AllUnits.GetFightEntry(a_id, a_level)?.Units is not { Count: > 0 } units)
            return null;

        amount = units.Count;
        return TovrenaStatics.AsUnitData(units[0]);
    }
}
