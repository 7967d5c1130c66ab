/*
 * Plays each tour from Tour.All as its own theory case and checks the screen at every stop. Faults
 * are collected with the stop's name and asserted after the tour, so one run reports them all.
 */
using Velio.Driver.Tours;

namespace Velio.Ostel.Tests;

/// <summary>Every screen, in one language for each subclass so that the two run side by side.</summary>
public abstract class TourTests(string locale)
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_text_fits_and_nothing_is_missing(string tour)
    {
        using var game = new GameDriver(locale);
        List<string> faults = [];

        // Single throws on a repeated name, so tour names must be unique.
        Tour.All.Single(each => each.Name == tour)
            .Play(game, stop => faults.AddRange(ScreenCheck.Faults().Select(fault => $"{stop}: {fault}")));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(game.MissingThings);
    }
}

public sealed class PortugueseTourTests() : TourTests("pt-BR");

public sealed class EnglishTourTests() : TourTests("en-US");
