namespace Orvo;

/// <summary>One notification; the identifier is also the key under which the platform keeps it.</summary>
public sealed class LocalNotification
{
    private readonly string _identifier;

    /// <summary>Titled with the profile's product name, without text.</summary>
    public LocalNotification(string identifier)
        : this(identifier, AppProfile.Instance.ProductName, null)
    {
    }

    public LocalNotification(string identifier, string? text)
        : this(identifier, AppProfile.Instance.ProductName, text)
    {
    }

    public LocalNotification(string identifier, string? title, string? text)
    {
        _identifier = identifier;
        Title = title;
        Text = text;
    }

    public string Identifier => _identifier;

    public string? Title { get; set; }

    public string? Text { get; set; }
}
