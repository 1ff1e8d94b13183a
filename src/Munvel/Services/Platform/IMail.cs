namespace Munvel.Services;

/// <summary>Opens a new mail, ready for the player to send.</summary>
public interface IMail
{
    void Compose(IReadOnlyList<string> recipients, string subject, string body);
}
