namespace ZanBricks.Platform.TapTap;

/// <summary>A failed operation of the store's client, with the store's numeric code.</summary>
public sealed class TapException : Exception
{
    /// <summary>The player closed the sign-in dialog without signing in.</summary>
    public const int LoginCancelled = 80002;

    /// <summary>An operation that needs a signed-in account ran without one.</summary>
    public const int NotSignedIn = 80001;

    public TapException()
    {
    }

    public TapException(string message)
        : base(message)
    {
    }

    public TapException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public TapException(int code, string message)
        : base(message)
    {
        Code = code;
    }

    public int Code { get; }
}
