using System.Globalization;

namespace Munvel.Tests;

/// <summary>Runs the rest of a test under another culture.</summary>
internal sealed class SystemCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public SystemCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
