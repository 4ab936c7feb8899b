namespace ZanBricks.Shell.Panels;

/// <summary>The box Escape opens when no panel is: in Chinese for the three Chinese languages, in English otherwise.</summary>
public static class QuitQuestionTexts
{
    public static string Question(bool chinese) => chinese ? "要退出游戏吗？" : "Quit the game?";

    public static string Quit(bool chinese) => chinese ? "退出" : "Quit";

    public static string Stay(bool chinese) => chinese ? "继续游戏" : "Keep playing";
}
