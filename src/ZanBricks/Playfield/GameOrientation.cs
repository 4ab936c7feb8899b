/*
 * Decides how GameCamera divides the screen's sides and orders its sizes.
 */
namespace ZanBricks.Playfield;

public enum GameOrientation
{
    Portrait = 0,
    Landscape = 1,
}
