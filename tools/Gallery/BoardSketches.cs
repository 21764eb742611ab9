/*
 * Holds two boards as text, each a grid with its legend written beside the rows, and hands them
 * out as level data. Both go through Read, which splits the text into lines, lets Sketch parse
 * them and converts the result, anew at each access.
 */
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tools;

/// <summary>Boards that exist to be looked at: between them they show every shape, colour and obstacle.</summary>
public static class BoardSketches
{
    public static LevelCreationData Blocks =>
        Read(
            """
            ##11#22##
            ##aa.bb##  a green, b blue frozen 3, 1 red, 2 yellow, 3 blue, 4 green, 5 purple, 6 pink, 7 orange, 8 cyan
            #ca..bbd4  c purple vertical, d red key
            3c.ee..d4  e blue, o darkblue horizontal
            3c.e.ffp4  f orange>yellow, p darkgreen
            #gg..ffp#  g yellow bomb 45
            5oohi..m6  h green, i cyan, m green gray
            5jhhhkkm6  j pink star, k red chainedlock 1
            5jjh.kkm#
            #nnn.qq.#  n blue screw red yellow green, q cyan screwdriver red
            ##77#8###
            """
        );

    /// <summary>
    /// A legend entry belongs to its mark and not to the row it stands on: counted from 0, the
    /// entry for 7 is written on row 3 but describes the exit on rows 6 and 7.
    /// </summary>
    public static LevelCreationData Exits =>
        Read(
            """
            #11#222#3#
            #aab.....#  a red, b blue joined a, 1 red gate open, 2 blue gate shut, 3 green gate shut
            4.cb.AAB.5  c yellow joined b, A pink, B darkblue, 4 yellow>purple, 5 orange ice 3
            4..#..#..5  6 pink star, 7 cyan jumpinggate clockwise, 8 green>red, 9 purple jumpinggate anticlockwise
            4.dd..##.#  d green box 4, e orange box 4, f red box 12
            #.ddee...6  0 darkblue star
            7.....gg.6  g purple, h cyan joined g
            7.f.i.hh.#  i pink bomb 5
            #.f.jjj.k0  j darkgreen chainedlock 2, k orange frozen 12
            ##8##999##
            """
        );

    private static LevelCreationData Read(string sketch) => Sketch.Read(sketch.Split('\n')).ToLevel();
}
