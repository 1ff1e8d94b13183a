namespace Munvel.LocalServices;

/// <summary>
/// Hands web and mail addresses to the system, and store links to the store's web page. Anything else is refused, and
/// an address that this build leaves unset is named as such.
/// </summary>
internal sealed class LocalLinks(Action<string> openExternal, LocalScreens screens) : ILinks, IMail
{
    private const string StoreLink = "market://details?id=";
    private const string StorePage = "/store/apps/details?id=";

    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public void Open(string url)
    {
        if (url.StartsWith(StoreLink, StringComparison.Ordinal))
        {
            OpenStore(url[StoreLink.Length..]);
        }
        else if (string.IsNullOrWhiteSpace(url))
        {
            Tell("icon_community", "Local_Link_Unset");
        }
        else if (Uri.TryCreate(url, UriKind.Absolute, out var address) && Schemes.Contains(address.Scheme))
        {
            openExternal(address.AbsoluteUri);
        }
        else
        {
            Tell("icon_community", "Local_Link_Failed");
        }
    }

    public void Compose(IReadOnlyList<string> recipients, string subject, string body)
    {
        var to = recipients.Where(recipient => !string.IsNullOrWhiteSpace(recipient)).Select(EscapeAddress).ToList();
        if (to.Count == 0)
        {
            Tell("icon_mail", "Local_Mail_Unset");
            return;
        }

        openExternal($"mailto:{string.Join(',', to)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    // Whatever an address holds, it cannot add fields of its own to the mail.
    private static string EscapeAddress(string address) =>
        Uri.EscapeDataString(address.Trim()).Replace("%40", "@", StringComparison.Ordinal);

    private void OpenStore(string id)
    {
        var host = Settings.Current.storeWebHost.TrimEnd('/');
        if (id.Length == 0 || host.Length == 0)
        {
            Tell("icon_game", "Local_Store_Unset");
        }
        else
        {
            Open(host + StorePage + Uri.EscapeDataString(id));
        }
    }

    private void Tell(string icon, string key) => App.Mailbox.Post(() => screens.Notice.Show(icon, App.Texts.Get(key)));
}
