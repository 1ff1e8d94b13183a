using System.Globalization;

namespace Munvel.Services;

// The support mail, the game's store page and the way back to the title.
public sealed partial class ZelkCommon
{
    /// <summary>Opens a mail to the support address that tells which version the player runs.</summary>
    public void SendMail()
    {
        var subject = Defines.Format("[{0}]", Defines.GetLocalization(Defines.CSV.Title_Title));
        var version = Zelk.clientVersion.ToString(CultureInfo.InvariantCulture);
        var body = Defines.Format("[Version : {0}, OS : {1}]", version, App.Host.Platform);
        Outside.Mail.Compose([Settings.Current.supportMailAddress], subject, body);
    }

    /// <summary>Opens the game's own store page, then goes back to the title.</summary>
    public void GoStore()
    {
        Outside.Links.Open(Defines.storeURL);
        GoTitle();
    }

    public void GoTitle() => Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneTitle);
}
