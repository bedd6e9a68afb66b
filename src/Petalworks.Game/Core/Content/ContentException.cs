namespace Petalworks.Core;

/// <summary>A content file that cannot be used; the message names the file, the record and the field.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string record, string field, string problem, Exception? inner = null)
        : base($"{file}: {record}: field {field}: {problem}", inner)
    {
        File = file;
        Record = record;
        Field = field;
    }

    public ContentException(string message, Exception? inner)
        : base(message, inner)
    {
        File = Record = Field = "";
    }

    public ContentException(string message)
        : this(message, null)
    {
    }

    /// <summary>The file, as "content/…".</summary>
    public string File { get; }

    public string Record { get; }

    public string Field { get; }
}
