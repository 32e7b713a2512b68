/// <summary>The marks for what a mission costs to enter.</summary>
public sealed class EntryPanel : Component
{
    public SceneObject coinEntryObj = null!, diamondEntryObj = null!, gasEntryObj = null!, freeEntryObj = null!;
    public Label coinAmount = null!, diamondAmount = null!, gasAmount = null!, entryText = null!;

    /// <summary>Playing again is not advertised with a price, so this hides every mark.</summary>
    public void SetEntry(MissionData? mission) => Show(null);

    /// <summary>
    /// Writes the same price into all three amounts, since at most one mark is visible. A free
    /// entry counts only while the mission is not on cooldown. With a cost of 5 gas and a free
    /// entry on cooldown, the gas mark shows 5; off cooldown, the free mark replaces it.
    /// </summary>
    public void UpdatePanel(MissionData mission, bool hasFreeEntryFee)
    {
        var cost = mission.cost;
        coinAmount.Text = diamondAmount.Text = gasAmount.Text = $"{cost.value}";
        entryText.Text = cost.rType == ResourceType.Gas ? "GAS USAGE" : "ENTRY FEE";
        Show(hasFreeEntryFee && !PlayerInfo.Instance.IsMissionOnCooldown(mission) ? freeEntryObj : cost.rType switch
        {
            ResourceType.Coin => coinEntryObj,
            ResourceType.Diamond => diamondEntryObj,
            ResourceType.Gas => gasEntryObj,
            _ => null,
        });
    }

    /// <summary>
    /// Null matches no mark and so hides all four.
    /// </summary>
    void Show(SceneObject? shown)
    {
        foreach (var mark in (ReadOnlySpan<SceneObject>)[coinEntryObj, diamondEntryObj, gasEntryObj, freeEntryObj])
            mark.Active = mark == shown;
    }
}
