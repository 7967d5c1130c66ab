/*
 * Tests how the processor's name and speed are read from the system's text, with fallbacks where a
 * value is missing.
 */
namespace Velio.Desktop.Tests;

public sealed class HardwareTests
{
    private const string Intel = "processor\t: 0\nmodel name\t: Intel(R) Core(TM) i5-8250U CPU @ 1.60GHz\ncpu MHz\t\t: 799.912\n";
    private const string Arm = "processor\t: 0\nBogoMIPS\t: 108.00\nmodel name\t: \nHardware\t: BCM2835\n";

    /// <summary>
    /// The maximum in kilohertz wins; without it, 799.912 MHz rounds to 800. An empty model name
    /// gives way to Hardware.
    /// </summary>
    [Theory]
    [InlineData(Intel, "3400000\n", "Intel(R) Core(TM) i5-8250U CPU @ 1.60GHz", 3400)]
    [InlineData(Intel, null, "Intel(R) Core(TM) i5-8250U CPU @ 1.60GHz", 800)]
    [InlineData(Arm, "1500000", "BCM2835", 1500)]
    [InlineData(null, null, "", 0)]
    public void The_processor_is_read_from_what_the_system_tells(string? cpuInfo, string? maxKilohertz, string name, int megahertz) =>
        Assert.Equal((name, megahertz), DesktopHardware.FromCpuInfo(cpuInfo, maxKilohertz));
}
