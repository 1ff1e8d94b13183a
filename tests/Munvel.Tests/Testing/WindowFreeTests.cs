using System.Text.Json;

namespace Munvel.Tests;

/// <summary>
/// The tests drive the game under the headless host alone. A reference that brings in the window, directly or through
/// another project, would build SDL into every test run and let a test lean on a window that CI may not have.
/// </summary>
public sealed class WindowFreeTests
{
    [Theory]
    [InlineData("Munvel.Desktop")]
    [InlineData("Munvel.Tools")]
    [InlineData("ppy.SDL3-CS")]
    public void NothingThatTheTestsStandOnBringsInTheWindow(string library)
    {
        // The dependency file lists every project and package that the build brought in, however indirectly.
        string file = Path.Combine(AppContext.BaseDirectory, "Munvel.Tests.deps.json");
        using var dependencies = JsonDocument.Parse(File.ReadAllText(file));
        var names = dependencies.RootElement.GetProperty("libraries").EnumerateObject().Select(entry => entry.Name.Split('/')[0]);
        Assert.DoesNotContain(library, names);
    }
}
