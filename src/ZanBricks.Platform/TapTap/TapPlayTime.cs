namespace ZanBricks.Platform.TapTap;

/// <summary>
/// The store client's play-time module (the rules on minors' play time) as the desktop stands it in:
/// each check answers the next code of a list the build settings choose, the last one repeating, so
/// every answer the game handles can be brought about. The answer comes later, on the game loop,
/// like the real module's.
/// </summary>
public sealed class TapPlayTime
{
    public const int MayPlay = 500;
    public const int LoggedOut = 1000;
    public const int SwitchAccount = 1001;
    public const int MinorRefused = 1030;
    public const int MinorNotice = 1095;
    public const int IdentificationClosed = 9002;

    private readonly IReadOnlyList<int> answers;
    private Action<int, string>? handler;
    private int checks;

    /// <param name="answers">The codes the checks answer in turn; empty answers <see cref="MayPlay"/>.</param>
    public TapPlayTime(IReadOnlyList<int> answers)
    {
        this.answers = answers.Count > 0 ? answers : [MayPlay];
    }

    public TapPlayTimeOptions? Options { get; private set; }

    /// <summary>The user id of the last check started.</summary>
    public string UserId { get; private set; } = "";

    public bool InGame { get; private set; }

    public void Init(TapPlayTimeOptions options, Action<int, string> resultHandler)
    {
        Options = options;
        handler = resultHandler;
    }

    /// <summary>Starts the check for <paramref name="userId"/>; its answer reaches the handler at the next turn of the loop.</summary>
    public void Startup(string userId, bool isTapAccount)
    {
        UserId = userId;
        var code = answers[Math.Min(checks, answers.Count - 1)];
        checks++;
        var context = SynchronizationContext.Current;
        if (context is null)
        {
            Answer(code);
        }
        else
        {
            context.Post(_ => Answer(code), null);
        }
    }

    public void EnterGame() => InGame = true;

    public void Exit() => InGame = false;

    private void Answer(int code) => handler?.Invoke(code, MessageOf(code));

    private static string MessageOf(int code) => code switch
    {
        MayPlay => "play time allowed",
        LoggedOut => "the player logged out",
        SwitchAccount => "the player switched account",
        MinorRefused => "a minor may not play now",
        MinorNotice => "a minor may play now",
        IdentificationClosed => "the identification window was closed",
        _ => "code " + code,
    };
}
