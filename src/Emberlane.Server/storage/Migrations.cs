namespace Emberlane.Server;

/// <summary>Brings a database up to date with the numbered scripts in <c>migrations/</c>.</summary>
static class Migrations
{
    const string Folder = "migrations/";

    public static void Apply(Sql sql)
    {
        sql.Run("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        var applied = sql.All<string>("SELECT name FROM migrations");
        var assembly = typeof(Migrations).Assembly;
        var known = assembly
            .GetManifestResourceNames()
            .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
            .Select(resource => resource[Folder.Length..])
            .Order(StringComparer.Ordinal)
            .ToList();
        if (applied.Except(known).Any())
            throw new ServerException("The database was written by a newer version of the server.");

        foreach (var name in known.Except(applied))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(Folder + name)!);
            sql.Run(script.ReadToEnd());
            sql.Run("INSERT INTO migrations (name) VALUES (@name)", new { name });
        }

        // What a script cannot work out the same way on both databases.
        Coupons.FoldStored(sql);
    }
}
