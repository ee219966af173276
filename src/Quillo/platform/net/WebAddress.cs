namespace Quillo.Platform;

/// <summary>The one check of what counts as a web address: absolute, http or https.</summary>
public static class WebAddress
{
    /// <summary>The address as an absolute http or https address, or null when it is anything else.</summary>
    public static Uri Parse(string address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)) return null;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps ? uri : null;
    }
}
