namespace Munvel.Data;

/// <summary>
/// Reads at the title every row and column that play asks for later. A table without one of them is damaged, and the
/// launch ends with the one line that names it, rather than play stopping in the middle when a field is reached.
/// </summary>
internal static class TableCheck
{
    /// <exception cref="DamagedAssetException">A table lacks a row or a column that the game reads.</exception>
    public static void ReadEveryRow()
    {
        _ = Catalogs.Costumes().Count();
        _ = Catalogs.Store().Count();
        _ = Catalogs.Buildings().Count();
        foreach (FieldBase field in Catalogs.Fields())
        {
            _ = BalanceManager.GetMapData(field.ID);
        }

        _ = BalanceManager.GetBuilPickData();
    }
}
