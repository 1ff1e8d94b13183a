namespace Munvel.Core;

/// <summary>Orders the belt's targets, the furthest along first.</summary>
public sealed class SortComparer : IComparer<Component>
{
    public int Compare(Component? x, Component? y) => Nullable.Compare(y?.Node.X, x?.Node.X);
}
