namespace Tarnwick.Platform;

/// <summary>
/// A form to post: multipart when it has a file or a long value, or is made to be, URL-encoded otherwise.
/// </summary>
/// <param name="multipart">For a backend that takes this form as an upload only, however short.</param>
public sealed class HttpForm(bool multipart = false)
{
    const int LongestUrlEncodedValue = 256;

    public List<Part> Parts { get; } = [];

    public bool IsMultipart => multipart || Parts.Any(part => part.Bytes is not null || part.Text.Length > LongestUrlEncodedValue);

    public HttpForm Field(string name, string text)
    {
        Parts.Add(new Part(name, text));
        return this;
    }

    public HttpForm File(string name, byte[] bytes, string fileName = "upload.dat", string type = "application/octet-stream")
    {
        Parts.Add(new Part(name, "", bytes, fileName, type));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (!IsMultipart)
            return new FormUrlEncodedContent(Parts.Select(part => KeyValuePair.Create(part.Name, part.Text)));
        var content = new MultipartFormDataContent();
        foreach (var part in Parts)
        {
            if (part.Bytes is null)
                content.Add(new StringContent(part.Text), $"\"{part.Name}\"");
            else
                content.Add(new ByteArrayContent(part.Bytes) { Headers = { ContentType = new(part.Type) } },
                    $"\"{part.Name}\"", $"\"{part.FileName}\"");
        }
        return content;
    }

    public sealed record Part(string Name, string Text, byte[]? Bytes = null, string FileName = "", string Type = "");
}
