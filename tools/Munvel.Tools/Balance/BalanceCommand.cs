/*
 * Generates the balance tables and writes each as a CSV file under the assets folder, returning 0,
 * or 1 on a disk failure.
 */
namespace Munvel.Tools;

/// <summary><c>balance [ASSETS_DIR]</c>: writes the balance tables from the <see cref="Curves"/>.</summary>
public static class BalanceCommand
{
    public static int Run(string[] args)
    {
        // More than one argument also falls back to the default here, but is rejected just below.
        string assets = args is [string given] ? given : "assets";
        if (args.Length > 1 || !Directory.Exists(assets))
        {
            throw new UsageException("balance [ASSETS_DIR]; without a folder, run it from the root of the repository");
        }

        try
        {
            // Built in full before the first write, so a failure in generating leaves the old
            // files untouched.
            Dictionary<string, string> tables = BalanceTables.Generate();
            foreach ((string resource, string text) in tables)
            {
                string file = Path.Combine(assets, resource + ".csv");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, text);
            }

            Console.WriteLine($"Wrote {tables.Count} tables under {assets}.");
            return 0;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Console.Error.WriteLine($"The tables could not be written: {error.Message}");
            return 1;
        }
    }
}
