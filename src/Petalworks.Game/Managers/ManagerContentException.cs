namespace Petalworks.Managers;

/// <summary>A broken manager content file: the message names the file, the record and the field.</summary>
public sealed class ManagerContentException : Exception
{
    public ManagerContentException(string file, string record, string field, string problem)
        : base($"{file}: {record}: {field} {problem}")
    {
        File = file;
        Record = record;
        Field = field;
    }

    public ManagerContentException(string file, string field, string problem)
        : this(file, "-", field, problem)
    {
    }

    public string File { get; }

    public string Record { get; }

    public string Field { get; }
}
