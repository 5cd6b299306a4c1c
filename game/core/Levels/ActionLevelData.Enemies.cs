/*
 * Describes a level's attackers as one box id and two curves, instead of a record for each wave.
 * GetSpawnDataForWave evaluates the curves at a wave's index and returns a fresh record.
 * Config_Action fills in the curves and also compares a saved level's results with newly generated
 * ones.
 */
namespace Vantor;

public partial class ActionLevelData
{
    /// <summary>Who attacks, and how the attack grows. Both curves run over the wave's index.</summary>
    public class ActionLevelEnemiesData
    {
        /// <summary>The gacha box from which enemies are drawn.</summary>
        public string enemyBoxId = "";
        public QuadraticFunction amountByWave = new();
        public QuadraticFunction difficultyCoefficientByWave = new();

        public ActionLevelEnemiesData()
        {
        }

        /// <summary>
        /// Copies the curves too, so that changing one level's growth does not change the other's.
        /// </summary>
        public ActionLevelEnemiesData(ActionLevelEnemiesData a_other)
        {
            enemyBoxId = a_other.enemyBoxId;
            amountByWave = a_other.amountByWave.Copy();
            difficultyCoefficientByWave = a_other.difficultyCoefficientByWave.Copy();
        }

        /// <summary>
        /// The first wave has index 0. The amount is rounded to whole enemies, while the
        /// coefficient keeps its fraction.
        /// </summary>
        public ActionEnemiesSpawnData GetSpawnDataForWave(int a_waveIndex) => new()
        {
            boxId = enemyBoxId,
            amount = amountByWave.Value(a_waveIndex).RoundToInt(),
            difficultyCoef = difficultyCoefficientByWave.Value(a_waveIndex),
        };

        /// <summary>The attack of one wave.</summary>
        public class ActionEnemiesSpawnData
        {
            public string boxId = "";
            public int amount;
            public float difficultyCoef;

            public ActionEnemiesSpawnData()
            {
            }

            public ActionEnemiesSpawnData(ActionEnemiesSpawnData a_other) =>
                (boxId, amount, difficultyCoef) = (a_other.boxId, a_other.amount, a_other.difficultyCoef);
        }
    }
}
