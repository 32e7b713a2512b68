/*
 * Checks that Serializer reads and writes profiles that BinaryFormatter understands, and what
 * becomes of saves that are foreign, damaged or unreadable. LegacyFormatter serves as the second
 * reader and writer, and Describe turns object graphs into text that can be compared. The loading
 * tests mostly put bytes at SavePath and call Relaunch so that a new PlayerInfo loads them.
 * Changing a member such as Profile.Diamond then makes the profile write its file, and a save that
 * did not load whole must by then have a copy beside it, named .repaired- or .unreadable-.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Zephrad.Tests;

public class SaveFileTests : ProfileTest
{
    /// <summary>
    /// The formatter stores private fields as well, so comparing and filling profiles has to reach
    /// them too.
    /// </summary>
    const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Theory, InlineData(true), InlineData(false)]
    public void A_profile_survives_both_directions_against_the_legacy_formatter(bool isFilled)
    {
        var data = isFilled ? FilledProfile() : new PlayerData();

        // A mistake that the codec makes alike in writing and reading would pass its own round
        // trip. The legacy reader therefore gets the codec's bytes, and further down the codec
        // gets the legacy writer's bytes.
        Serializer.Save(data);
        Assert.Equal(Describe(data), Describe(LegacyFormatter.Read(File.ReadAllBytes(SavePath))));
        Assert.Equal(Describe(data), Describe(Serializer.Load()));

        File.WriteAllBytes(SavePath, LegacyFormatter.Write(data));
        Assert.Equal(Describe(data), Describe(Serializer.Load()));
    }

    [Fact]
    public void The_file_keeps_its_class_and_member_names_in_order()
    {
        Serializer.Save(FilledProfile());
        using var file = File.OpenRead(SavePath);
        // The map of records holds nested objects too, so there is no need to walk down from the
        // root. A root that is no class gives an empty list, which then fails the check below.
        var classes = NrbfDecoder.Decode(file, out var records) is ClassRecord ? records.Values.OfType<ClassRecord>() : [];
        var layouts = classes.Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}").ToHashSet();

        // The first set must be contained in the second, so further classes in the file, such as
        // those of collections, do no harm. The member names are joined into one string, which
        // makes their order part of the comparison.
        Assert.Superset(new HashSet<string>
        {
            "PlayerData: playerTutorialLevel playerTutorialCoinGranted isTrophyAchievmentEventSent playerLevel energy coin diamond "
                + "playerZoneCompleteLevel lastPlayedMissionNumber totalArenaWin totalSinglePlayerWin lastPlayedMissionMarkerType "
                + "arenaWiseTrophies currentZoneId currentCarId graphicSetting ownedCars claimedRacePassItems gameProgress playerName "
                + "country scheduledNotifications isZone2UnlockOfferShown",
            "CarSaveData: carId rType carPartLevel carLevel",
            "GameProgressData: zoneProgress globalProgress",
            "ZoneProgressData: missionProgress missionTimestamp",
        }, layouts);
    }

    [Fact]
    public void Another_version_s_save_keeps_what_is_known_and_creates_nothing_that_it_names()
    {
        // The name passed here makes the root appear in the file as PlayerData from a library
        // called Elsewhere, although its members are those of OtherVersion.
        File.WriteAllBytes(SavePath, LegacyFormatter.Write(new OtherVersion(), nameof(PlayerData)));
        Relaunch();

        // The coins and the name fit and are taken over. The diamonds were stored as the text
        // "many", so the profile has 50 instead; the null list of cars becomes an empty one, and
        // the Stranger in place of the progress gives way to five zones.
        Assert.Equal((777, 50, "Ada"), (Profile.Coin, Profile.Diamond, Profile.PlayerName));
        Assert.Empty(Profile.userData.ownedCars);
        Assert.Equal(5, Profile.userData.gameProgress.zoneProgress.Count);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_failed_write_keeps_the_earlier_file_and_the_next_one_catches_up()
    {
        Profile.Coin = 100;
        // A directory that bears the name of the temporary file keeps a file from being created
        // there, so the next save fails before it can touch the real one.
        Directory.CreateDirectory(SavePath + ".tmp");
        Profile.Coin = 200;
        Assert.Contains(Logged, line => line.StartsWith("Save Failed : "));
        Assert.Equal(100, Serializer.Load()!.coin);

        Directory.Delete(SavePath + ".tmp");
        // A save covers the whole profile, so changing the diamonds also brings the 200 coins to
        // disk that the failed write left out.
        Profile.Diamond = 7;
        Assert.Equal(200, Serializer.Load()!.coin);
    }

    [Fact]
    public void Each_save_that_fails_to_load_is_kept_beside_the_fresh_profile()
    {
        // Three ways to be unreadable: no bytes, bytes in no known format, and a well-formed
        // stream whose root is the wrong class.
        byte[][] unreadable = [[], "not a save"u8.ToArray(), LegacyFormatter.Write(new ZoneProgressData())];
        foreach (byte[] bytes in unreadable)
        {
            File.WriteAllBytes(SavePath, bytes);
            Relaunch();
            // The change forces a write over the unreadable file, which is why its bytes must have
            // been set aside by then.
            Profile.Coin++;
        }

        Assert.Equal(unreadable.Length, Logged.Count(line => line.StartsWith("Load Failed : ")));
        Assert.Equal(unreadable, Directory.GetFiles(DataFolder, "*.unreadable-*").Order().Select(File.ReadAllBytes));
        // Each round starts from a fresh profile of 5000 coins and adds one, so the last file
        // holds 5001 and not 5003.
        Assert.Equal(5001, Serializer.Load()!.coin);
    }

    /// <summary>One flipped bit in a name loses what it names; the bytes as they were are kept before the next write.</summary>
    [Theory]
    [InlineData("coin", 1, "PlayerData.coin is missing")]
    [InlineData("ownedCars", 1, "PlayerData.ownedCars is missing")]
    [InlineData("carPartLevel", 1, "CarSaveData.carPartLevel is missing")]
    [InlineData("CarSaveData", -1, "3 of 3 items of a list of CarSaveData")]
    [InlineData("_size", 1, "items of a list of")]
    [InlineData("KeyValuePairs", 1, "all pairs of a map")]
    [InlineData("missionProgress", 1, "ZoneProgressData.missionProgress is missing")]
    public void A_save_that_loads_in_part_is_kept_before_the_game_writes(string name, int occurrence, string dropped)
    {
        Serializer.Save(FilledProfile());
        byte[] damaged = File.ReadAllBytes(SavePath);
        // A positive occurrence counts from 1, and any other value picks the last match. Flipping
        // the lowest bit of the first letter turns "coin" into "boin": the length stays the same,
        // so the rest of the stream can still be followed.
        damaged[Occurrences(damaged, name)[occurrence > 0 ? occurrence - 1 : ^1]] ^= 1;
        File.WriteAllBytes(SavePath, damaged);

        Relaunch();
        Assert.True(Logged.Any(line => line.StartsWith("The save loaded in part") && line.Contains(dropped)), string.Join("\n", Logged));
        Profile.Diamond++;

        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".repaired-1"));
        Assert.Equal(Profile.Diamond, Serializer.Load()!.diamond);
    }

    [Fact]
    public void A_part_that_the_catalogue_lacks_is_dropped_and_counts_no_stars()
    {
        var data = new PlayerData { ownedCars = [new(Pipit, 0, ResourceType.Coin, CarDataManager.Instance.staticData.CarUpgrade)] };
        // The dictionary returned here is the car's own, so the entry goes into the save.
        data.ownedCars[0].GetCarPartLevel()["Turbo"] = 5;
        data.currentCarId = Pipit;
        Serializer.Save(data);

        Relaunch();
        Assert.Equal(0, Profile.carUpgradeTotal);
        Assert.DoesNotContain("Turbo", Profile.userData.ownedCars[0].GetCarPartLevel().Keys);
        Assert.Contains(Logged, line => line.Contains("the unknown part \"Turbo\" at level 5 was dropped"));
    }

    [Fact]
    public void A_whole_save_loads_without_a_word_and_leaves_no_copy()
    {
        Serializer.Save(FilledProfile());
        File.WriteAllBytes(SavePath, LegacyFormatter.Write(new PlayerData()));
        Relaunch();
        // Writing is the moment at which a copy of a faulty save would have to exist, so the check
        // for copies means something only after this change.
        Profile.Diamond++;

        Assert.DoesNotContain(Logged, line => line.Contains("in part"));
        // The pattern would also match a temporary file that was left behind.
        Assert.Equal(["gamedata.save"], Directory.GetFiles(DataFolder, "gamedata.save*").Select(Path.GetFileName));
    }

    static List<int> Occurrences(byte[] bytes, string name)
    {
        byte[] wanted = System.Text.Encoding.UTF8.GetBytes(name);
        List<int> found = [];
        // IndexOf counts from the start of the slice, so the position in the whole array is at +
        // next. With a match at 10 and the next at 15, the search goes on from 11 and finds 4,
        // which gives 15 again. It ends when IndexOf returns -1.
        for (int at = 0; bytes.AsSpan(at).IndexOf(wanted) is >= 0 and var next; at += next + 1)
            found.Add(at + next);
        return found;
    }

    [Fact]
    public void A_few_bytes_that_claim_two_billion_cars_allocate_next_to_nothing()
    {
        const int Capacity = 0x1234;
        // The list is empty but its inner array has 4660 slots, and the formatter writes that
        // array whole. The loop below ends because each replacement removes one occurrence of the
        // number that it looks for.
        byte[] bytes = LegacyFormatter.Write(new PlayerData { ownedCars = new List<CarSaveData>(Capacity) });

        // The spare capacity is written twice: as the array's length, and as a run of nulls.
        while (bytes.AsSpan().IndexOf(BitConverter.GetBytes(Capacity)) is >= 0 and var at)
            BitConverter.GetBytes(2_000_000_000).CopyTo(bytes, at);
        File.WriteAllBytes(SavePath, bytes);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Serializer.Load());
        // The limit is 2 MiB, while an array of two billion references would take 16 GB at 8 bytes
        // each. The counter covers only the current thread, so the load has to do its work on this
        // one.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
    }

    /// <summary>
    /// Each damaged save either loads as the independent reader reads it, or is kept byte for byte beside a playable profile.
    /// </summary>
    [Fact]
    public void Thousands_of_damaged_saves_give_an_untouched_profile_or_a_kept_copy()
    {
        const int Rounds = 4000;
        Serializer.Save(FilledProfile());

        // The filled profile holds values that no game makes; the sources are what its load makes of them.
        Relaunch();
        // This writes the loaded profile back, and so replaces the filled one at SavePath with
        // values that load cleanly.
        Profile.Diamond++;
        // A copy left from preparing the sources would be counted as the result of the first
        // round.
        File.Delete(SavePath + ".repaired-1");
        byte[][] sources = [File.ReadAllBytes(SavePath), LegacyFormatter.Write(Profile.userData)];
        // The fixed seed makes a run repeat the same damage, so a failing round can be reproduced.
        var random = new Random(3);
        int untouched = 0, repaired = 0, unreadable = 0, disagreements = 0;

        for (int round = 0; round < Rounds; round++)
        {
            byte[] damaged = Damaged(sources[round % 2], random);
            File.WriteAllBytes(SavePath, damaged);
            // Only the profile is replaced, not the catalogues as Relaunch would do, and the new
            // PlayerInfo loads the damaged file.
            Profile.Remove();
            Spawn(new PlayerInfo());
            AssertPlayable();
            // The write that this causes brings out whether a copy is kept, so the folder may be
            // searched only afterwards.
            Profile.Diamond++;

            string[] kept = Directory.GetFiles(DataFolder, "gamedata.save.*-*");
            if (kept.Length == 0)
            {
                untouched++;
                // Takes back the change from above, so that the profile is compared as it was
                // loaded. A save that the independent reader rejects is not counted as a
                // disagreement.
                Profile.Diamond--;
                if (IndependentlyRead(damaged) is { } independent && Describe(independent) != Describe(Profile.userData))
                    disagreements++;
                continue;
            }

            // There must be exactly one copy, and it must hold the damaged bytes rather than those
            // just written.
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(kept)));
            repaired += kept[0].Contains(".repaired-") ? 1 : 0;
            unreadable += kept[0].Contains(".unreadable-") ? 1 : 0;
            // The next round recognises an untouched load by finding no copy at all.
            File.Delete(kept[0]);
        }

        // Each outcome must turn up, or the damage tests nothing. The two readers may settle a malformed stream differently.
        Assert.All([untouched, repaired, unreadable], count => Assert.InRange(count, Rounds / 100, Rounds));
        // With 4000 rounds this allows 40 disagreements, and the line above demands at least 40 of
        // each outcome.
        Assert.InRange(disagreements, 0, Rounds / 100);
        TestContext.Current.TestOutputHelper?.WriteLine($"Of {Rounds} damaged saves {untouched} loaded untouched "
            + $"({disagreements} unlike the independent reader), {repaired} in part and {unreadable} not at all.");
    }

    /// <summary>
    /// Null stands both for a stream that makes the reader throw and for one whose root is no
    /// PlayerData.
    /// </summary>
    static PlayerData? IndependentlyRead(byte[] bytes)
    {
        try
        {
            return LegacyFormatter.Read(bytes) as PlayerData;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// States what must hold after any load, however damaged the file was. The part levels are held
    /// to 0 to 5 only for cars that the catalogue knows; others may stay in the list and are passed
    /// over.
    /// </summary>
    static void AssertPlayable()
    {
        Assert.True(Profile.Coin >= 0 && Profile.GetTotalTrophies() >= 0);
        Assert.InRange(Profile.CurrentZoneId, 0, 4);
        Assert.InRange(Profile.GetMaxPlayableZoneID(), 0, 5);
        Assert.True(Profile.CurrentCarId == PlayerData.NoCar || Profile.OwnsCar(Profile.CurrentCarId));
        foreach (var owned in Profile.userData.ownedCars.Where(owned => CarDataManager.Instance.GetCarData(owned.carId) is not null))
            Assert.All(owned.GetCarPartLevel().Values, level => Assert.InRange(level, 0, 5));
    }

    static byte[] Damaged(byte[] source, Random random)
    {
        byte[] bytes = [.. source];
        // The position leaves room for the four bytes that one case overwrites: in 1000 bytes it
        // is at most 995, and the write ends at 998. The case that cuts out one to three bytes
        // fits for the same reason. The source must be longer than four bytes.
        int at = random.Next(bytes.Length - 4);
        switch (random.Next(4))
        {
            case 0:
                return bytes[..at];
            case 1:
                return [.. bytes[..at], .. bytes[(at + random.Next(1, 4))..]];
            case 2:
                BitConverter.GetBytes(random.GetItems([int.MaxValue, int.MinValue, -1, 0, 1 << 20], 1)[0]).CopyTo(bytes, at);
                return bytes;
            default:
                // Replaces one to three bytes at places of their own. A new byte may equal the old
                // one, so a round can leave the save unharmed.
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return bytes;
        }
    }

    /// <summary>A profile in which no member has its default.</summary>
    static PlayerData FilledProfile()
    {
        var parts = CarDataManager.Instance.staticData.CarUpgrade;
        var data = new PlayerData
        {
            lastPlayedMissionMarkerType = MissionMarkerType.Event,
            arenaWiseTrophies = { [0] = 12, [3] = 4 },
            ownedCars = [new(Pipit, 2, ResourceType.Coin, parts), new(Zinnia, 1, ResourceType.Diamond, parts),
                new(Marlowe, 0, default, null)],
            claimedRacePassItems = [1, 2, 5],
            playerName = "Zoë 🚕 " + new string('x', 200),
            country = "Türkiye",
            ScheduledNotifications = { [41] = "Reward", [42] = "Reward" },
        };

        int number = 100;
        // Enums do not count as primitive, which is why the marker type is set above. The numbers
        // rise from 100, so two integers that swapped places would show in a comparison.
        foreach (var field in typeof(PlayerData).GetFields(AllFields).Where(field => field.FieldType.IsPrimitive))
            field.SetValue(data, field.FieldType == typeof(bool) ? true : number++);
        typeof(CarSaveData).GetField("carLevel", AllFields)!.SetValue(data.ownedCars[1], 3);
        // The index is worked out before number++ takes effect, so the two lines use neighbouring
        // slots. From 120, progress slot 0 gets 120, and time stamp slot 1 gets a time 121 minutes
        // ahead.
        foreach (var zone in data.gameProgress.zoneProgress.Append(data.gameProgress.globalProgress))
        {
            zone.missionProgress[number % 6] = number++;
            zone.missionTimestamp[number % 6] = Clock.Now.AddMinutes(number);
        }

        return data;
    }

    /// <summary>
    /// The order of the cases matters: a string and a dictionary are both enumerable and must be
    /// caught before the list case. Any other object becomes a dictionary of its fields and passes
    /// through the map case. The graph must have no cycles, or the recursion would not end.
    /// </summary>
    static string Describe(object? value) => value switch
    {
        null => "null",
        DateTime date => $"{date.Ticks} {date.Kind}",
        string or int or bool or Enum => $"{value}",

        // Looking each key up shows that the dictionary was rebuilt in working order.
        IDictionary map => $"{{{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}: {Describe(map[key])}"))}}}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => Describe(value.GetType().GetFields(AllFields).ToDictionary(field => field.Name, field => field.GetValue(value))),
    };

    /// <summary>Lacks most members, has one that is unknown, one of another type and one that is null.</summary>
    [Serializable]
    sealed class OtherVersion
    {
        public string playerName = "Ada";
        public Stranger pet = new();
        public Stranger gameProgress = new();
        public string diamond = "many";
        public List<CarSaveData>? ownedCars = null;
        public int coin = 777;
    }

    [Serializable]
    sealed class Stranger : System.Runtime.Serialization.IDeserializationCallback
    {
        /// <summary>
        /// The formatter runs this callback after reading a graph and not when writing one, so it
        /// can fire only if a Stranger was rebuilt from the file.
        /// </summary>
        public void OnDeserialization(object? sender) => Assert.Fail("A type that the file names was created.");
    }
}
