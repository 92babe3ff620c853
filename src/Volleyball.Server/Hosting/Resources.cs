namespace Volleyball.Server.Hosting;

/// <summary>Text files built into the server, so that it runs from any folder.</summary>
internal static class Resources
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
