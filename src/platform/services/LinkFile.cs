using System.Text.Json;

namespace Drovanthe.Platform;

/// <summary>Takes the addresses from a JSON file that maps the name of each <see cref="Link"/> to its address.</summary>
public sealed class LinkFile(FileStore folder) : ILinkService
{
    public const string FileName = "links.json";

    /// <remarks>Any other scheme could make the system run a program or open a local file.</remarks>
    public Uri? AddressOf(Link link) =>
        Uri.TryCreate(Entry(link), UriKind.Absolute, out Uri? address) && address.Scheme is "https" or "mailto" ? address : null;

    public void Open(Link link)
    {
        if (AddressOf(link) is { } address && !Engine.Host.Open(address))
            Log.Write($"Could not open {address}");
    }

    private string? Entry(Link link)
    {
        try
        {
            using JsonDocument file = JsonDocument.Parse(folder.TryRead(FileName) ?? "{}");
            return file.RootElement.TryGetProperty(link.ToString(), out JsonElement entry) ? entry.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Write($"Could not read {FileName}: {error.Message}");
            return null;
        }
    }
}
