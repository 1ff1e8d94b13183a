using System.Text.Json.Nodes;

namespace Munvel.Testing;

/// <summary>What a player is told at launch when the stored game was damaged: restored, repaired, or begun anew.</summary>
public sealed class SaveNoticeScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user => user.coin = 42);
        string file = Preferences.PathIn(game.DataFolder);
        string copy = AtomicFile.CopyPath(file);

        // The file cut short beside its whole copy.
        Launch("save-restored", () => File.WriteAllText(file, "{\"USER_DATA\":"));

        // A member that reads nowhere, in the file and in its copy alike.
        Launch("save-repaired", () =>
        {
            string broken = File.ReadAllText(file).Replace("\\\"ruby\\\":0", "\\\"ruby\\\":\\\"many\\\"");
            File.WriteAllText(file, broken);
            File.WriteAllText(copy, broken);
        });

        // A record cut short, with no copy to fall back on; the settings beside it, the language among them, still read.
        Launch("save-new-game", () =>
        {
            var prefs = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            prefs["USER_DATA"] = "{\"ruby\":";
            File.WriteAllText(file, prefs.ToJsonString());
            File.Delete(copy);
        });

        void Launch(string shot, Action damage)
        {
            App.Shutdown();
            damage();
            game.Launch();
            game.WaitForGame();
            game.Run(0.5);
            studio.Shot(shot);
            game.Host.PressKey(Key.Escape);
            game.Run(0.3);
        }
    }
}
