using System.Globalization;

namespace Vantor;

/// <summary>A gear that speeds up its chain, and levels up when another of its level is dropped on it.</summary>
public class Gear_Merge : GearBase
{
    /// <summary>The coefficient squares itself with each level; held here, the product of two is still a finite number.</summary>
    public const float MAX_CHAIN_COEFFICIENT = 1e18f;

    private const float LEVEL_BONUS = 1.1f;

    public required Text m_level;

    public override void BeginPlay(GearData a_data, int a_level)
    {
        base.BeginPlay(a_data, a_level);
        ShowLevel();
    }

    public override string GetVisualId() => string.Create(CultureInfo.InvariantCulture, $"{MyData.visualId}_{Level}");

    public bool CheckMergeRequirements(int a_otherLevel) => GetAttributeValue(Constants.EAttributes.LEVEL) == a_otherLevel;

    /// <summary>Takes in an offer, whose max is its level.</summary>
    public bool Merge(Item a_item) => MergeLevel(a_item.max);

    public bool Merge(Gear_Merge a_other) => MergeLevel(a_other.Level);

    public void LevelUp_Internal()
    {
        var factor = MathF.Min(ChainCoefficient * LEVEL_BONUS, MAX_CHAIN_COEFFICIENT / ChainCoefficient);
        Attributes.ApplyAttributeModifier(ModifierStatics.Add(Constants.EAttributes.LEVEL, 1));
        Attributes.ApplyAttributeModifier(ModifierStatics.Multiply(Constants.EAttributes.CHAIN_COEFFICIENT, factor));
        Audio.PlaySound(Constants.Sounds.UI_CURRENCY_ADD, -1, Audio.ESFXType.UI);
        RefreshVisual();
        ShowLevel();
    }

    private bool MergeLevel(int a_otherLevel)
    {
        var isMatch = CheckMergeRequirements(a_otherLevel);
        if (isMatch)
        {
            LevelUp_Internal();
        }

        return isMatch;
    }

    private void ShowLevel() => m_level.Value = Level.ToString(CultureInfo.InvariantCulture);
}
