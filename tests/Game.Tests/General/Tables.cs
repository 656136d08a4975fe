using Tovrena.Content;

namespace Tovrena.Tests;

/// <summary>The tables as the game reads and checks them, read once for every test that needs them before a game starts.</summary>
internal static class Tables
{
    private static readonly Lazy<Configs> s_read = new(() =>
    {
        var tables = new TableReader(EmbeddedFiles.Read).Read();
        tables.AllUnits.InitDataTables();
        return tables;
    });

    public static Configs Read => s_read.Value;
}
