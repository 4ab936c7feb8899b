namespace ZanBricks.Shell.VornEvent;

/// <summary>The free-form arguments pushed with a named event.</summary>
public sealed class MEventArgs
{
    public readonly object[] args;

    public MEventArgs(object[]? args)
    {
        this.args = args ?? [];
    }
}
