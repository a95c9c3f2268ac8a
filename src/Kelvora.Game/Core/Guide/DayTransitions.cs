/*
 * Maps a guide state and a player command to the next state, so that a single state remembers what
 * was done in a period and in which order. From c, for instance, leaving the food leads to r and
 * leaving the insulin to e, and the rows that follow keep the two apart. Each table line is a list
 * of cells that Row matches with Columns by position and turns into pairs of command and next
 * state; makeStateFinal builds such a line for a finished state. No row leads to a, snack or bed,
 * so these have to be entered from outside the table.
 */
using static Kelvora.Game.Core.Command;
using static Kelvora.Game.Core.ProcessState;

namespace Kelvora.Game.Core;

/// <summary>How the guide follows the player through a day period.</summary>
internal static class DayTransitions
{
    /// <summary>An empty cell: the command makes no sense in that state.</summary>
    private static readonly ProcessState? __ = null;

    /// <summary>The commands of each column. The sensor counts as the meter, and the pump as the pen.</summary>
    private static readonly Command[][] Columns =
    [
        [food_enter], [food_back], [food_exit],
        [measurement_exit, cgm_measurement_exit],
        [insulin_enter], [insulin_back], [insulin_exit, pump_insulin_exit],
        [glycemiaNormal], [glycemiaLow], [glycemiaHigh],
        [other_enter], [other_exit],
    ];

#pragma warning disable format
    /// <summary>
    /// Static initialisers run from top to bottom, so Columns has to stay above this property, or
    /// Row would find null there. One path through a main meal: a, food_enter to c, food_exit to r,
    /// measurement_exit to m2, glycemiaHigh to q, insulin_enter to void5, insulin_exit to m2f,
    /// where all further commands stay. Opening food or insulin from a gives the same c; only the
    /// exit command tells them apart. The states m1, m2, m3 and bed3 accept nothing but a reading,
    /// so one has to follow directly on the measurement that led there.
    /// </summary>
    public static TransitionTable<ProcessState, Command> Table { get; } = new()
    {
        // A main meal, with nothing done yet.
        //            food                    measure insulin                 reading                 other
        //            enter   back    exit    exit    enter   back    exit    normal  low     high    enter   exit
        { a,      Row(c,      __,     __,     m3,     c,      __,     __,     __,     __,     __,     c,      __) },
        { c,      Row(c,      void1,  r,      m3,     c,      void1,  e,      __,     __,     __,     c,      void1) },
        { void1,  Row(c,      __,     __,     m3,     c,      __,     __,     __,     __,     __,     c,      __) },
        { m3,     Row(__,     __,     __,     __,     __,     __,     __,     t,      aa,     z,      __,     __) },

        // Insulin first, before any measurement.
        { b,      Row(b,      void2,  d,      m1,     e,      __,     __,     __,     __,     __,     f,      __) },
        { e,      Row(b,      __,     __,     m1,     e,      void2,  void2,  __,     __,     __,     f,      __) },
        { f,      Row(b,      __,     __,     m1,     e,      __,     __,     __,     __,     __,     f,      void2) },
        { void2,  Row(b,      __,     __,     m1,     e,      __,     __,     __,     __,     __,     f,      __) },
        { m1,     Row(__,     __,     __,     __,     __,     __,     __,     h,      i,      j,      __,     __) },
        { h,      Row(void3,  __,     __,     m1,     g,      __,     __,     __,     __,     __,     g,      __) },
        { i,      Row(void3,  __,     __,     m1,     g,      __,     __,     __,     __,     __,     g,      __) },
        { j,      Row(void3,  __,     __,     m1,     g,      __,     __,     __,     __,     __,     g,      __) },
        { g,      Row(void3,  __,     __,     g,      g,      void3,  void3,  __,     __,     __,     g,      void3) },
        { void3,  Row(void3,  void3,  m1f,    m1,     g,      __,     __,     __,     __,     __,     g,      __) },

        // Food first, before any measurement.
        { r,      Row(r,      void4,  void4,  m2,     k,      __,     __,     __,     __,     __,     m,      __) },
        { k,      Row(r,      __,     __,     m2,     k,      void4,  l,      __,     __,     __,     m,      __) },
        { m,      Row(r,      __,     __,     m2,     k,      __,     __,     __,     __,     __,     m,      void4) },
        { void4,  Row(r,      __,     __,     m2,     k,      __,     __,     __,     __,     __,     m,      __) },
        { m2,     Row(__,     __,     __,     __,     __,     __,     __,     o,      p,      q,      __,     __) },
        { o,      Row(n,      __,     __,     m2,     void5,  __,     __,     __,     __,     __,     n,      __) },
        { p,      Row(n,      __,     __,     m2,     void5,  __,     __,     __,     __,     __,     n,      __) },
        { q,      Row(n,      __,     __,     m2,     void5,  __,     __,     __,     __,     __,     n,      __) },
        { n,      Row(n,      void5,  void5,  n,      void5,  __,     __,     __,     __,     __,     n,      void5) },
        { void5,  Row(n,      __,     __,     m2,     void5,  void5,  m2f,    __,     __,     __,     n,      __) },

        // Measured first: in range or high.
        //            food                    measure insulin                 reading                 other
        //            enter   back    exit    exit    enter   back    exit    normal  low     high    enter   exit
        { t,      Row(w,      __,     __,     m3,     void6,  __,     __,     __,     __,     __,     s,      __) },
        { z,      Row(w,      __,     __,     m3,     void6,  __,     __,     __,     __,     __,     s,      __) },
        { s,      Row(v,      __,     __,     m3,     void6,  __,     __,     __,     __,     __,     s,      void6) },
        { w,      Row(w,      void6,  x,      m3,     void6,  __,     __,     __,     __,     __,     s,      __) },
        { void6,  Row(w,      __,     __,     m3,     void6,  void6,  u,      __,     __,     __,     s,      __) },
        { u,      Row(void7,  __,     __,     u,      v,      __,     __,     u,      u,      u,      u,      void7) },
        { v,      Row(void7,  __,     __,     u,      v,      void7,  void7,  __,     __,     __,     u,      __) },
        { void7,  Row(void7,  void7,  m3f,    u,      v,      __,     __,     __,     __,     __,     u,      __) },
        { x,      Row(y,      __,     __,     x,      void8,  __,     __,     x,      x,      x,      x,      void8) },
        { y,      Row(y,      void8,  void8,  x,      void8,  __,     __,     __,     __,     __,     x,      __) },
        { void8,  Row(y,      __,     __,     x,      void8,  void8,  m32f,   __,     __,     __,     x,      __) },

        // Measured first: low.
        { aa,     Row(void9,  __,     __,     m3,     dd,     __,     __,     __,     __,     __,     bb,     __) },
        { bb,     Row(void9,  __,     __,     m3,     dd,     __,     __,     __,     __,     __,     bb,     void9) },
        { dd,     Row(void9,  __,     __,     m3,     dd,     void9,  ff,     __,     __,     __,     bb,     __) },
        { void9,  Row(void9,  void9,  cc,     m3,     dd,     __,     __,     __,     __,     __,     bb,     __) },
        { cc,     Row(ee,     __,     __,     cc,     void10, __,     __,     cc,     cc,     cc,     cc,     void10) },
        { ee,     Row(ee,     void10, void10, cc,     void10, __,     __,     __,     __,     __,     cc,     __) },
        { void10, Row(ee,     __,     __,     cc,     void10, void10, m33f,   __,     __,     __,     cc,     __) },
        { ff,     Row(void11, __,     __,     ff,     gg,     __,     __,     ff,     ff,     ff,     ff,     void11) },
        { gg,     Row(void11, __,     __,     ff,     gg,     void11, void11, __,     __,     __,     ff,     __) },
        { void11, Row(void11, void11, m34f,   ff,     gg,     __,     __,     __,     __,     __,     ff,     __) },

        // Snacks.
        //            food                    measure insulin                 reading                 other
        //            enter   back    exit    exit    enter   back    exit    normal  low     high    enter   exit
        { snack,  Row(snack2, __,     __,     snack2, snack1, __,     __,     __,     __,     __,     snack1, __) },
        { snack1, Row(snack2, __,     __,     snack2, snack1, snack2, snack2, __,     __,     __,     snack1, snack2) },
        { snack2, Row(snack2, snack1, ms1f,   snack2, snack1, __,     __,     snack2, snack2, snack2, snack1, __) },

        // Bedtime.
        { bed,    Row(bed2,   __,     __,     bed2,   bed1,   __,     __,     __,     __,     __,     bed1,   __) },
        { bed1,   Row(bed2,   __,     __,     bed2,   bed1,   bed2,   bed2,   __,     __,     __,     bed1,   bed2) },
        { bed2,   Row(bed2,   bed1,   bed4,   bed2,   bed1,   __,     __,     bed2,   bed2,   bed2,   bed1,   __) },
        { bed3,   Row(__,     __,     __,     __,     __,     __,     __,     bed6,   bed7,   bed8,   __,     __) },
        { bed4,   Row(bed5,   __,     __,     bed3,   bed9,   __,     __,     __,     __,     __,     bed5,   __) },
        { bed5,   Row(bed5,   bed4,   bed4,   bed3,   bed9,   __,     __,     __,     __,     __,     bed5,   bed4) },
        { bed6,   Row(bed10,  __,     __,     bed10,  bed10,  __,     __,     __,     __,     __,     bed10,  __) },
        { bed7,   Row(bed10,  __,     __,     bed10,  bed10,  __,     __,     __,     __,     __,     bed10,  __) },
        { bed8,   Row(bed10,  __,     __,     bed10,  bed10,  __,     __,     __,     __,     __,     bed10,  __) },
        { bed9,   Row(bed5,   __,     __,     bed3,   bed9,   bed5,   ms2f,   __,     __,     __,     bed5,   __) },
        { bed10,  Row(bed10,  bed10,  bed10,  bed10,  bed10,  bed10,  ms2f,   __,     __,     __,     bed10,  bed10) },

        // Finished until the next period. Only a forgotten measurement can still be made up for.
        { d, makeStateFinal(d, measured: m4f) },
        { l, makeStateFinal(l, measured: m5f) },
        { m1f, makeStateFinal(m1f) },
        { m2f, makeStateFinal(m2f) },
        { m3f, makeStateFinal(m3f) },
        { m32f, makeStateFinal(m32f) },
        { m33f, makeStateFinal(m33f) },
        { m34f, makeStateFinal(m34f) },
        { m4f, makeStateFinal(m4f) },
        { m5f, makeStateFinal(m5f) },
        { ms1f, makeStateFinal(ms1f) },
        { ms2f, makeStateFinal(ms2f) },
    };
#pragma warning restore format

    /// <summary>
    /// Pairs cells with columns by position, drops the empty ones and repeats a cell for each
    /// command of its column. The row of a has four filled cells but yields five pairs, because m3
    /// is entered for both measurement_exit and cgm_measurement_exit. Zip stops at the shorter list
    /// without an error: a row of eleven cells would lose its last column, and a cell left out in
    /// the middle would shift all later ones to the wrong command. So each row needs twelve cells,
    /// with __ for the empty ones. After the null filter, GetValueOrDefault returns the cell's own
    /// state.
    /// </summary>
    private static (Command, ProcessState)[] Row(params ProcessState?[] cells) =>
    [
        .. from column in Columns.Zip(cells)
           where column.Second is not null
           from command in column.First
           select (command, column.Second.GetValueOrDefault()),
    ];

    /// <summary>
    /// Fills all twelve cells, so a finished state accepts every command in Columns and stays where
    /// it is, unlike a row with empty cells. Only the measurement column may differ: d is reached
    /// with insulin and food done but nothing measured, so measurement_exit or cgm_measurement_exit
    /// moves it to m4f, while the other commands keep it at d. The row of m4f names no further
    /// state, so a second measurement or a reading changes nothing there. The column is found by
    /// its command and not by its index, so this method does not depend on where the measurement
    /// column stands.
    /// </summary>
    private static (Command, ProcessState)[] makeStateFinal(ProcessState state, ProcessState? measured = null) =>
        Row([.. Columns.Select(column => column.Contains(measurement_exit) ? measured ?? state : state)]);
}
