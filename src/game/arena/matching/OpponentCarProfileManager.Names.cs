public sealed partial class OpponentCarProfileManager
{
    /// <summary>
    /// WithNewIdentity draws one entry for each match, independently of the name, so any name can
    /// come with any country. The list must keep at least one entry, because there is no fallback
    /// country. The draw makes no use of the order, so entries can be added anywhere. The result is
    /// written to bossCountry as plain text, so whatever reads that field must know each spelling
    /// used here.
    /// </summary>
    public static readonly IReadOnlyList<string> DUMMY_BOSS_COUNTRIES =
    [
        "France", "England", "Russia", "Brazil", "Japan", "Portugal", "Egypt", "Argentina", "USA", "Netherlands", "Spain",
        "Croatia", "Serbia", "Uruguay", "Colombia",
    ];

    /// <summary>
    /// GetBossRandomName draws from this list when its roll from 1 to 49 is above 25, which is 24
    /// rolls of 49; the other 25 take a name from C.GetRandomPlayerName instead. The list must
    /// therefore never be empty. The groups and blank lines only help the reader: the draw treats
    /// the list as one, so a name's place does not matter, while a name entered twice would fill
    /// two places in the draw. Past draws are not remembered, so a name can return in a later
    /// match.
    /// </summary>
    public static readonly IReadOnlyList<string> DUMMY_BOSS_NAMES =
    [
        // Given names.
        "Adam", "Adrian", "Alan", "Albert", "Alice", "Amelia", "Andrew", "Anna", "Arthur", "Beatrice", "Benjamin", "Bernard",
        "Bethany", "Brian", "Caroline", "Charles", "Chloe", "Clara", "Colin", "Daisy", "Daniel", "David", "Diana", "Dominic",
        "Edith", "Edward", "Eleanor", "Emily", "Eric", "Felix", "Fiona", "Frances", "Frank", "Gavin", "George", "Grace",
        "Hannah", "Harriet", "Henry", "Holly", "Ian", "Imogen", "Isaac", "Jack", "Jasmine", "Joan", "Joseph", "Julia",
        "Katherine", "Keith", "Laura", "Leonard", "Lucy", "Martha", "Matthew", "Megan", "Nathan", "Nicola", "Oliver", "Olivia",
        "Patrick", "Penelope", "Peter", "Rachel", "Richard", "Rose", "Ruth", "Samuel", "Sarah", "Simon", "Sophie", "Stephen",
        "Theresa", "Thomas", "Victor", "Violet", "Warren", "William",

        // Invented handles.
        "Azandel", "Azwick", "Bramidor", "Brievin", "Briivar", "Caseron", "Centionge", "Elamere", "Emamere", "Falandel",
        "Halbrook", "Jalamere", "Jalomar", "Jorandel", "Jorbrook", "Kaillant", "Lorentia", "Melaven", "Miridor", "Mirwick",
        "Mirwyn", "Nelaven", "Neleron", "Nelivar", "Nimamere", "Oromar", "Quildale", "Thalisk", "Wrenione", "Zanello",

        "Aronda", "Belowen", "Bramivar", "Briisk", "Calione", "Coretto", "Delorin", "Dorevin", "Faluin", "Glimione", "Harovia",
        "Ileron", "Jordale", "Keleron", "Kirivar", "Linaro", "Linidor", "Linonda", "Melidor", "Mirivar", "Nelamere", "Nelomar",
        "Norandel", "Olander", "Renandel", "Selessa", "Solello", "Solessa", "Talaro", "Yarimar",

        "Azovia", "Belwick", "Bramenna", "Caswick", "Dalimar", "Elowen", "Finaro", "Galbrook", "Harorin", "Holadine", "Holdale",
        "Hololin", "Jaliano", "Jalisk", "Lanorin", "Linamere", "Linandel", "Linivar", "Olaven", "Pelivar", "Perandel",
        "Quilwick", "Raleron", "Reniano", "Sabello", "Tamimar", "Thalessa", "Veronda", "Wrenwyn", "Zanimar",

        "Albrook", "Corandel", "Delbrook", "Dorandel", "Emadine", "Emonda", "Feneron", "Holonda", "Ilolin", "Jalaven", "Jorisk",
        "Junwyn", "Kiraro", "Lanomar", "Linwick", "Lumolin", "Mirenna", "Miriano", "Nelessa", "Nimdale", "Pelonda", "Quiluin",
        "Ralwyn", "Renidor", "Sabamere", "Valowen", "Veriano", "Zanbrook", "Zanwyn", "Zelello",

        "Alivar", "Azaven", "Belwyn", "Calwyn", "Coraven", "Corisk", "Dalaven", "Elimar", "Elione", "Elolin", "Glimandel",
        "Glimomar", "Harolin", "Ilbrook", "Isbrook", "Lanaven", "Lanindra", "Lanwick", "Linimar", "Maradine", "Norevin",
        "Oladine", "Orenna", "Raldale", "Ralisk", "Sabenna", "Sabessa", "Selione", "Wrenadine", "Zelevin",

        "Bramello", "Briello", "Dalevin", "Dorione", "Doruin", "Emolin", "Falwick", "Fenander", "Fenione", "Finindra",
        "Harander", "Haromar", "Holevin", "Iletto", "Jalovia", "Keluin", "Lanander", "Lanolin", "Linevin", "Melisk", "Ralolin",
        "Rosadine", "Selwyn", "Solione", "Tamello", "Tamuin", "Toradine", "Valandel", "Wilolin", "Yarovia",

        "Ambrook", "Bramwick", "Briione", "Casadine", "Dalbrook", "Delidor", "Harandel", "Holbrook", "Jalimar", "Kiruin",
        "Lanaro", "Lanetto", "Mirisk", "Nimaro", "Norindra", "Olwick", "Pelbrook", "Pelevin", "Peraven", "Peretto", "Rosdale",
        "Rosomar", "Sabetto", "Selander", "Talomar", "Talorin", "Tamomar", "Tamovia", "Wreniano", "Zanandel",

        "Alowen", "Briaro", "Casamere", "Casidor", "Delolin", "Eladine", "Falander", "Falowen", "Fenisk", "Galione", "Halonda",
        "Holaro", "Jorwick", "Kelowen", "Kironda", "Lumbrook", "Marione", "Melbrook", "Miramere", "Mirindra", "Nimessa",
        "Nimwick", "Rosaven", "Talowen", "Tambrook", "Thalwyn", "Valander", "Wilione", "Wrenaro", "Wrenovia",

        "Belander", "Belonda", "Caliano", "Cororin", "Dororin", "Falidor", "Fenaro", "Fenetto", "Finamere", "Finimar",
        "Kelessa", "Lumello", "Lumimar", "Lumisk", "Miradine", "Miraro", "Norione", "Olione", "Pereron", "Ralione", "Selaro",
        "Solaven", "Talaven", "Tamindra", "Torimar", "Veraro", "Wilowen", "Wrenandel", "Zanander", "Zanetto",

        "Amessa", "Amiano", "Caletto", "Casimar", "Delenna", "Emdale", "Emovia", "Halandel", "Haridor", "Harione", "Jalaro",
        "Jalbrook", "Kelorin", "Lindale", "Linorin", "Lumandel", "Lumiano", "Lumivar", "Meletto", "Mirimar", "Oleron",
        "Perwick", "Rosevin", "Selbrook", "Talello", "Thalidor", "Uletto", "Veraven", "Zanaven", "Zanenna",

        "Amenna", "Amovia", "Aradine", "Arione", "Azdale", "Belenna", "Bramolin", "Brionda", "Dalenna", "Doretto", "Finadine",
        "Galimar", "Harisk", "Holuin", "Joretto", "Junonda", "Kiradine", "Lanello", "Linisk", "Lumonda", "Olbrook", "Orandel",
        "Renello", "Tamenna", "Tamorin", "Thalomar", "Ulello", "Valaven", "Wilandel", "Wrenenna",

        "Alandel", "Alenna", "Alessa", "Arimar", "Belomar", "Bramonda", "Dalamere", "Deldale", "Dorello", "Elello", "Falamere",
        "Fenidor", "Glimander", "Glimorin", "Ilessa", "Isandel", "Jalevin", "Jalione", "Lanenna", "Lumomar", "Lumowen",
        "Miressa", "Norello", "Orbrook", "Renovia", "Sabaro", "Toraro", "Toriano", "Valione", "Zelaro",

        "Ameron", "Arbrook", "Ariano", "Arwick", "Bramadine", "Brambrook", "Casetto", "Coreron", "Coronda", "Emandel",
        "Fenwick", "Jalivar", "Marowen", "Nimione", "Nimuin", "Noriano", "Orevin", "Oridor", "Pelello", "Quilorin", "Rosindra",
        "Rosolin", "Rosorin", "Tamadine", "Tamione", "Thalonda", "Tororin", "Torwick", "Ulowen", "Wilorin",

        "Alindra", "Amomar", "Azindra", "Azomar", "Belolin", "Belovia", "Coressa", "Falindra", "Falovia", "Fenadine", "Fenomar",
        "Glimolin", "Iswick", "Kelisk", "Linwyn", "Marandel", "Melonda", "Nelbrook", "Olomar", "Pelander", "Pelimar",
        "Quileron", "Saborin", "Sabovia", "Solamere", "Tamandel", "Ulenna", "Wilisk", "Yarione", "Zelaven",

        "Amdale", "Brametto", "Briorin", "Calwick", "Casolin", "Corovia", "Doreron", "Elandel", "Eletto", "Elonda", "Emindra",
        "Finiano", "Finonda", "Haradine", "Isessa", "Jaleron", "Jorevin", "Kirimar", "Lanadine", "Lineron", "Liniano",
        "Lumenna", "Marenna", "Nimandel", "Quilimar", "Renevin", "Renione", "Rosbrook", "Wilaro", "Zanevin",

        "Abovehe", "Anoderg", "Azenna", "Beliano", "Briamere", "Falenna", "Fenevin", "Finwyn", "Galomar", "Halowen", "Harwick",
        "Junione", "Junowen", "Krecomor",
    ];
}
