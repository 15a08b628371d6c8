/*
 * Looks quests up by id and draws a random one from those available at the moment, leaving out one
 * given id.
 */
namespace AnglerBay.Game.Town.Quests;

public sealed record QuestsData(List<Quest> quests)
{
    public Quest? GetQuest(int questId) => quests.Find(quest => quest.Id == questId);

    public Quest? GetRandomQuest(int excludeQuestId)
    {
        // Requirements are checked anew on each draw. If the excluded quest is the one that
        // qualifies, the result is null.
        var candidates = quests.FindAll(quest => quest.Id != excludeQuestId && quest.IsAvailable());
        return candidates.Count > 0 ? Utils.RandomListElement(candidates) : null;
    }
}
