/*
 * Holds the zones of the mission map as drawings in text, one character to a tile. The private
 * constructor cuts a plan into rows and wraps it in a Picture, whose callback hands the zone to an
 * IslandPainter. The painter can read Grass and Plan from the zone, so both must be set before the
 * picture is painted.
 */
namespace Zephrad.Content;

/// <summary>A zone of the mission map: its name, and the plan from which <see cref="IslandPainter"/> paints it.</summary>
public sealed class ZoneArt
{
    public static readonly IReadOnlyList<ZoneArt> All =
    [
        new("Larkfield", 0xA5D16E, """
               pMMp.ff
             ppp.tp.fff
             Mp.h#h.hff
            Mp.hh#hhW.ht
            pt##########
            .h#hh#h.h#hh.
            th#h.#t~t#h.t
            .h#ht#~d~#hh.
            ff#hh#t~.#h.s
            ff#########ss
             f.h#hth.hss b
              th#h.tsss
               ssss s
                   b
            """),
        new("Bellmarket", 0xB4CE74, """
               Mp.ooot
             pMtoo#ooot
             ptooo#oooo
            t.########oot
            .o#ooKo_o#oo.
            oo#o___ko#oot
            to#ok_u_k####
            .o#o_k___#oo.
            to########oos
             too#ooto#tss
             .to#oo.sss  b
              ..#tsss
               sss   b
            """),
        new("Gullhaven", 0x9DC47C, """
               ptmmoot
             t.ww#wwmo.
             .www#ww_wot
            t###########
            .#ww#cc#ccw#t
            t#w_#cc#c_w#.
            .###########_
            _cc_cc_c_cc#__
            _c_C__C__C_#
             __        #
             _     B   #
             _         L
                b
                    b
            """),
        new("Heron Park", 0x8CCB6B, """
               MMpMpp
             MMpOp.ppt
             Mpp#####tp.
            Mpp.#tt.##.tt
            pp###.~~t#F.t
            pt#t.~~~~#_k.
            t.#t~d~~.#u_t
            pt#.~~~dt#k.t
            tf#t.~~.t#.ts
            ff########tss
             f.t#t.t.tss
              tt#.tsss  b
               .sss
                    b
            """),
        new("The Glass Mile", 0x96CB7E, """
               mt#tmm
             tmmT#TTmm
             mmTT#TT#mt
            t###########
            m#TT#ST#Tm#mt
            m#mT#TT#TT#m.
            t###########t
            m#mm#_u#Tm#ms
            t#tm#k_#mt#ts
             ##########ss
             .tm#tmt.tss b
              t.#t.sss
               sssL  b
            """),
    ];

    /// <summary>
    /// The plan's leading spaces count: only the margin before the closing quotes is removed, so
    /// the rest shifts a row to the right. Rows are not padded at the end, and plans differ in
    /// height (Larkfield has 14 rows, Bellmarket 13), so a reader of Plan must check both bounds.
    /// </summary>
    ZoneArt(string name, int grass, string plan)
    {
        (Name, Grass, Plan) = (name, Color.Hex(grass), plan.ReplaceLineEndings("\n").Split('\n'));
        // The callback captures the zone itself, so this comes after the line that fills Name,
        // Grass and Plan.
        Picture = new Picture(IslandPainter.Width, IslandPainter.Height, canvas => new IslandPainter(canvas, this).Paint());
    }

    public string Name { get; }
    public Picture Picture { get; }
    internal Color Grass { get; }
    internal string[] Plan { get; }
}
