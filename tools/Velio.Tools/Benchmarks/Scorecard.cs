/*
 * Writes benchmark figures to the console as table rows and counts them; Section has to be called
 * before the figures it heads, because its title is put before the name of each miss.
 */
using System.Globalization;

namespace Velio.Tools.Benchmarks;

/// <summary>Prints each figure beside its target as it comes in, and remembers the misses.</summary>
internal sealed class Scorecard
{
    private string _section = "";

    public List<string> Misses { get; } = [];
    public int Count { get; private set; }

    public void Section(string title)
    {
        _section = title;
        Console.WriteLine($"\n{title,-60}{"measured",11}{"target",11}");
    }

    public void Add(string name, double value, double limit, string unit, string remark = "")
    {
        Count++;
        var verdict = value > limit ? "MISS" : "ok";
        // Lower is better for every figure, and a value equal to its limit still passes.
        if (value > limit)
            Misses.Add($"{_section}: {name}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name,-58}{value,8:0.00} {unit,-2}{limit,8:0.##} {unit,-2} {verdict,-4} {remark}").TrimEnd());
    }
}
