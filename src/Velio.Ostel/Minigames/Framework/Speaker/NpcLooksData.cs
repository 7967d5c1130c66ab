namespace Velio.MiniGames;

/// <summary>The portrait of one character.</summary>
public readonly record struct NpcLook(string? NpcId, Sprite? NpcSprite);

/// <summary>The bank of character portraits.</summary>
public sealed record NpcLooksData(NpcLook[] NpcLooks)
{
    private const string PlayerSpeakerName = "Você";

    /// <summary>The game's cast, under the ids by which levels name their speakers.</summary>
    public static NpcLooksData Cast => new([Member("capybara"), Member("turtle"), Member("macaw"), Member("gardener")]);

    public static bool IsNpcPlayerCharacter(string? npcName) => npcName == PlayerSpeakerName;

    /// <summary>An empty look for an id that the bank lacks.</summary>
    public NpcLook GetNpcLookById(string? npcId)
    {
        var index = Array.FindIndex(NpcLooks, look => look.NpcId == npcId);
        if (index >= 0)
            return NpcLooks[index];
        Log.Warning($"[NpcLooksData] Couldn't find an NpcLookData for Npc with name {npcId}");
        return default;
    }

    private static NpcLook Member(string id) => new(id, Assets.Sprite($"cast/{id}"));
}
