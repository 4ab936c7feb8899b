/*
 * Names the two directions, horizontal and vertical, that interface code can choose between.
 */
namespace ZanBricks.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
