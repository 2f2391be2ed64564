using AnimalPath;
using static KeepersDay.Content.Games.AnimalPath.Layout;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>The boards, easiest first. Each can be covered wholly, which the bot proves by finding a way.</summary>
internal static class Boards
{
    /// <summary>The cub is next door, but every square must be covered: the lion goes all the way round.</summary>
    public static GameFieldConfig3D TheLongWayRound => Board(
        "L...",
        "l##.",
        "....",
        "....");

    public static GameFieldConfig3D SideBySide => Board(
        "....",
        "a..l",
        "....",
        "..A.",
        "..L.");

    public static GameFieldConfig3D RoundTheRock => Board(
        "..L..",
        "...#l",
        "....a",
        ".....",
        "...A.");

    public static GameFieldConfig3D BushInTheWay => Board(
        "...a.",
        ".%.l.",
        ".L...",
        "A..#.",
        ".....");

    public static GameFieldConfig3D Hedge => Board(
        "...l.",
        "A..a.",
        "..%.L",
        "..%..",
        ".....",
        ".....");

    public static GameFieldConfig3D MonkeyBusiness => Board(
        ".....",
        "alL..",
        ".....",
        "Am...",
        "M.#..");

    public static GameFieldConfig3D StumpAndBush => Board(
        "..al.",
        ".T...",
        "..L.m",
        "..M.A",
        "...%.",
        ".....");

    public static GameFieldConfig3D LogJam => Board(
        ".....A",
        "......",
        "..|..L",
        "......",
        "..=a..",
        "Tl....");

    public static GameFieldConfig3D Crossroads => Board(
        ".L....",
        ".T....",
        "...a..",
        ".A...=",
        ".l....",
        "..|...");

    /// <summary>Every kind of thing in the way at once.</summary>
    public static GameFieldConfig3D Orchard => Board(
        "Ta.L..",
        "..l...",
        "......",
        "A.%..#",
        "m.=M..",
        "......",
        "......");

    public static GameFieldConfig3D OrchardCorner => Board(
        "..Lm..",
        "..M.a.",
        "..#=%A",
        "......",
        "......",
        "l..T..",
        "......");

    /// <summary>The way that the hand shows on the first board.</summary>
    public static (int X, int Y)[] TheLongWayRoundHint => [(0, 3), (1, 3), (2, 3), (3, 3), (3, 2), (3, 1), (3, 0), (2, 0), (2, 1), (1, 1), (1, 0), (0, 0), (0, 1), (0, 2)];
}
