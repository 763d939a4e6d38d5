/*
 * Pins down the binary layout of a player's save and how its reader treats damaged input. Image
 * holds the expected bytes and Sample the same record as an object, so writing is checked against
 * the one and reading by writing the result again. The other tests alter bytes of a record and
 * expect either a lenient reading or an InvalidDataException. Image is shared by the tests, so
 * they work on copies of it.
 */
using System.Buffers.Binary;
using CsCheck;

namespace Hearthmarch.Tests.Game.Data;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Offset of the number of squads: 4 bytes of version, 4 flags, 13 up to the rating attempts, 8
    /// of rating time, 8 of level and tutorial, 8 of saving time and 12 of counters make 57.
    /// </summary>
    private const int SquadCountAt = 57;

    /// <summary>Written by hand, with a different value in every field: players' saves look like this.</summary>
    private static readonly byte[] Image = Convert.FromHexString(string.Concat(
        "01000000", // version
        "00 01 00 01", // vibration, sound, music, privacy
        "02000000 03000000 01 04000000", // level count, level loop, rated, rating attempts
        "0500000000000040", // last rating prompt: 5 ticks, UTC
        "06000000 07000000", // level number, tutorial stage
        "0008000000000040", // last saved: 2048 ticks, UTC
        "09000000 0A000000 0B010000", // interstitials, chests, 267 coins
        "01000000 01000000 0C000000 0D000000 0E000000 0F000000", // squad 1: damage, health, crowd, armour
        "10000000 11000000 12000000", // player level, experience, capacity level
        "01000000 01000000 13000000", // the castle of country 1
        "02000000 01000000 06636173746C65 01 02000000 00 00", // "castle", built; "" of country 2, not built
        "01000000 01000000 02C3A9 14000000 01", // the task "é": progress, claimed
        "01000000 01000000 03687574 00 FFFFFFFF") // the sight "hut": not visited, no option
        .Replace(" ", ""));

    /// <summary>
    /// Fields left out here rely on their defaults, which Image spells out: an empty building id, a
    /// sight not visited and no option chosen.
    /// </summary>
    private static PlayerData Sample => new()
    {
        VibrationOn = false,
        MusicOn = false,
        PrivacyAndTermsAccepted = true,
        LevelCount = 2,
        LevelLoop = 3,
        Rated = true,
        RateUsAttempts = 4,
        RateUsLastTime = new DateTime(5, DateTimeKind.Utc),
        LevelNumber = 6,
        TutorialStage = 7,
        LastSavedTime = new DateTime(2048, DateTimeKind.Utc),
        InterstitialsShown = 9,
        TreasuresCount = 10,
        Money = 267,
        PlayerSquadLevels = [new() { SquadId = 1, DamageLevel = 12, HealthLevel = 13, CrowdLevel = 14, ArmorLevel = 15 }],
        PlayersLevel = 16,
        PlayerExperience = 17,
        TreasureCapacityLevel = 18,
        CastleLevels = [new() { CountryId = 1, Level = 19 }],
        EnvironmentsData = [new() { CountryId = 1, BuildingId = "castle", Built = true }, new() { CountryId = 2 }],
        TaskData = [new() { CountryId = 1, TaskId = "é", ProgressCount = 20, RewardGathered = true }],
        SightInfos = [new() { CountryId = 1, SightId = "hut" }],
    };

    /// <summary>
    /// The whole record is compared, so a field that is added, moved or resized fails here.
    /// </summary>
    [Fact]
    public void A_record_is_written_byte_for_byte_as_it_always_was() => Assert.Equal(Image, Sample.GetBinaryData());

    [Fact]
    public void Every_field_is_read_back_and_applied_whatever_follows_the_last()
    {
        // The stale task must be gone afterwards: applying a save replaces the lists and does not
        // add to them. The two bytes put after the record must be ignored.
        var record = new PlayerData { TaskData = [new() { TaskId = "stale" }] };
        record.ApplyPlayerData(PlayerData.ProcessPlayerData([.. Image, 0xDE, 0xAD]));
        Assert.Equal(Image, record.GetBinaryData());
    }

    /// <summary>
    /// The range stops before the surrogates, because a lone one has no UTF-8 form and could not
    /// come back. Up to 300 letters also cover ids whose length needs more than one byte.
    /// </summary>
    [Fact]
    public void Any_id_comes_back_as_it_was() => Gen.Char[' ', '\uD7FF'].Array[0, 300].Sample(letters =>
    {
        var record = new PlayerData { TaskData = [new() { TaskId = new string(letters) }] };
        return PlayerData.ProcessPlayerData(record.GetBinaryData()).TaskData[0].TaskId == new string(letters);
    });

    [Fact]
    public void Older_versions_odd_flags_and_negative_counts_are_read_leniently()
    {
        // The flag is written as false and its byte then set to 0x80, so any value but zero has to
        // count as true.
        var data = new PlayerData { VibrationOn = false, PlayersLevel = 8 }.GetBinaryData();
        (data[0], data[4]) = (0, 0x80);
        // A negative count has to be read as no squads. PlayersLevel comes right after the squads,
        // so finding 8 there shows that the reader went on at the right byte.
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(SquadCountAt), -3);

        var record = PlayerData.ProcessPlayerData(data);
        Assert.Equal((true, 0, 8), (record.VibrationOn, record.PlayerSquadLevels.Count, record.PlayersLevel));
    }

    /// <summary>
    /// The border between a newer version and a foreign file lies somewhere above 1000; a negative
    /// version is foreign too.
    /// </summary>
    [Theory]
    [InlineData(2, "Its version, 2, is newer than this game.")]
    [InlineData(1000, "Its version, 1000, is newer than this game.")]
    [InlineData(1962572720, "It is not a save of this game.")]
    [InlineData(-7, "It is not a save of this game.")]
    public void A_version_this_game_cannot_read_is_told_for_what_it_is(int version, string told)
    {
        byte[] data = [.. Image];
        BinaryPrimitives.WriteInt32LittleEndian(data, version);

        Assert.Equal(told, Assert.Throws<InvalidDataException>(() => PlayerData.ProcessPlayerData(data)).Message);
    }

    /// <summary>
    /// Covers each length from 0 to one byte short of the whole.
    /// </summary>
    [Fact]
    public void A_file_cut_short_anywhere_is_refused() => Assert.All(
        Enumerable.Range(0, Image.Length),
        length => Assert.Throws<InvalidDataException>(() => PlayerData.ProcessPlayerData(Image[..length])));

    [Fact]
    public void A_mangled_file_loads_or_is_refused_and_never_costs_much_memory()
    {
        // Apart from random bytes, two fixed runs are inserted that can pass for a huge count or
        // length, to tempt the reader into reserving memory for it.
        var noise = Gen.OneOf(
            Gen.Byte.Array[1, 6],
            Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0x7F]),
            Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0xFF, 0x07]));
        Gen.Select(Gen.Int[0, Image.Length], noise, Gen.Int[0, 6]).Array[1, 4].Sample(
            edits =>
            {
                var data = Image;
                foreach (var (at, inserted, removed) in edits)
                {
                    // Each edit builds a new array, so Image stays as it is. Positions past the
                    // end do no harm, since Take and Skip stop there.
                    data = [.. data.Take(at), .. inserted, .. data.Skip(at + removed)];
                }

                var before = GC.GetAllocatedBytesForCurrentThread();
                var fault = Record.Exception(() => PlayerData.ProcessPlayerData(data).GetBinaryData());
                // The pattern takes in both null and InvalidDataException, so the limit of 1 MiB
                // (1 << 20 bytes) holds for a file that loads as well as for one that is refused.
                return fault is null or InvalidDataException && GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20;
            },
            iter: 20_000,
            threads: 1);
    }
}
