namespace Munvel.Testing;

/// <summary>A group of screens. Every class that implements this is found and run.</summary>
public interface IScreenSet
{
    void Show(Studio studio);
}

/// <summary>Starts games in one language, and passes on each screen that a set has put up.</summary>
public sealed class Studio(GlobalOption.Language language, Action<string> onShot)
{
    public GlobalOption.Language Language => language;

    public static IEnumerable<IScreenSet> Sets => typeof(Studio).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IScreenSet)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IScreenSet)Activator.CreateInstance(type)!);

    public GameDriver Play(Action<UserData>? arrange = null) => GameDriver.Play(arrange, language);

    /// <summary>Takes the screen as it is now.</summary>
    public void Shot(string name) => onShot(name);
}
