namespace Munvel.UI;

/// <summary>One node for each state of a row, of which only the current state's is shown. States may share a node.</summary>
public sealed class StateViews<TState> : Node where TState : struct, Enum
{
    private readonly Dictionary<TState, Node> views = [];

    public Node this[TState state]
    {
        get => views[state];
        init => views[state] = AddChild(value.Hidden());
    }

    public void Show(TState state)
    {
        var current = views.GetValueOrDefault(state);
        foreach (var view in views.Values)
        {
            view.SetActive(view == current);
        }
    }
}
