/*
 * Runs one quest against two stores: _store supplies the quest item and the coins it counts, and
 * _rewards receives what completion pays. An item of type QUEST with id A matches the quest
 * QUEST_A. Begin builds a new controller on the same save key, so it also serves after a restart.
 */
using static Kitwright.QuestData;

namespace Kitwright.Tests;

public class QuestTests
{
    private readonly ItemStore _store = new();
    private readonly ItemStore _rewards = new();

    [Theory]
    [InlineData(EQuestAim.DELTA_PLUS, 4)]
    [InlineData(EQuestAim.DELTA_MINUS, 3)]
    [InlineData(EQuestAim.ITEM_AMOUNT, 2)]
    public void Progress_follows_the_aim(EQuestAim aim, int progress)
    {
        using var stage = Kit.Start();
        var quests = Begin(aim);
        // This coin arrives together with the quest, so DELTA_PLUS counts only the 4 added later,
        // while ITEM_AMOUNT sees 1 + 4 - 3 = 2.
        _store.Add([Kit.Coins(1), new Item("QUEST", "A", 1)]);
        stage.Step();
        _store.Add(Kit.Coins(4));
        _store.Remove(Kit.Coins(3));

        Assert.Equal(progress, quests.GetMostRelevantQuest()!.state.progress[0].amount);
    }

    [Fact]
    public void A_completed_quest_pays_each_reward_once_across_a_restart()
    {
        using var stage = Kit.Start();
        _store.Add(new Item("QUEST", "A", 1));
        var quests = Begin(EQuestAim.DELTA_PLUS);
        Assert.Null(quests.ClaimReward("QUEST_A"));
        _store.Add(Kit.Coins(10));
        stage.Wait(1.1f);
        quests.Save();
        quests.EndPlay();
        stage.Restart();

        quests = Begin(EQuestAim.DELTA_PLUS);
        Assert.Equal(7, quests.ClaimReward("QUEST_A")!.Single().amount);
        Assert.Null(quests.ClaimReward("QUEST_A"));
        // _rewards outlives the restart, so a second completion payment would make 2. The 7
        // claimed gems are returned to the caller and not put here.
        Assert.Equal(1, _rewards.ItemsAmount());
    }

    private QuestsController Begin(EQuestAim aim)
    {
        var quest = new QuestData
        {
            id = "QUEST_A",
            aim = aim,
            requirements = [Kit.Coins(10)],
            completeReward = [Kit.Gems(1)],
            claimReward = [Kit.Gems(7)],
        };
        var quests = Kit.Live(new QuestsController());
        quests.BeginPlay(new() { quests = [quest] }, [_store], _rewards, Persistence.GetEncrypted<QuestsSaveData>("QUESTS"));
        return quests;
    }
}
