namespace Vantor;

public partial class ActionLevelData
{
    public class ActionLevelWavesRewards
    {
        /// <summary>What winning each wave pays, by the wave's index.</summary>
        public List<ItemsList> winPrize = [];

        /// <summary>What losing pays.</summary>
        public List<Item> consolation = [];

        public ActionLevelWavesRewards()
        {
        }

        public ActionLevelWavesRewards(ActionLevelWavesRewards a_other)
        {
            winPrize = a_other.winPrize.ConvertAll(a_prize => new ItemsList { items = a_prize.items.CopyList() });
            consolation = a_other.consolation.CopyList();
        }

        /// <summary>The stored list itself; an index outside the waves gives the last wave's.</summary>
        public List<Item>? GetWaveReward(int a_waveIndex) =>
            winPrize is { Count: > 0 } ? (winPrize.GetSafe(a_waveIndex) ?? winPrize[^1]).items : null;
    }
}
