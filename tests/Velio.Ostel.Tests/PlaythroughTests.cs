namespace Velio.Ostel.Tests;

/// <summary>The whole game, in one language for each subclass so that the two run side by side.</summary>
public abstract class PlaythroughTests(string locale, int seed)
{
    [Fact]
    public void A_new_player_finishes_the_game_and_the_back_end_agrees() => Assert.Empty(new Playthrough(locale, seed).Run());
}

public sealed class PortuguesePlaythroughTests() : PlaythroughTests("pt-BR", seed: 1);

public sealed class EnglishPlaythroughTests() : PlaythroughTests("en-US", seed: 2);
