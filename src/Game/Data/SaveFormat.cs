/*
 * Turns a PlayerData into bytes and back. Both ways run through Layout, which names each field
 * once and hands it by reference to an ITransfer: Writing copies the value out, Reading assigns it
 * from the file. The version number stands in front and is handled outside Layout. Nothing in the
 * file names a field, so the order of calls in Layout is the format itself. Read reports unusable
 * data as InvalidDataException.
 */
using System.Text;

namespace Hearthmarch.Game.Data;

/// <summary>The layout of the save file: little-endian fields without padding. It is written down once, for both ways.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// Layout is not told the version, and Read uses it for versions 0 and 1 alike. A change to the
    /// layout therefore needs a new number here and a way for Read to tell old files apart.
    /// </summary>
    private const int Version = 1;

    /// <summary>A version so far beyond this one that no later game will have written it: the file is no save at all.</summary>
    private const int FarBeyond = 1000;

    /// <summary>Moves each field between the record and the file, in one direction or the other.</summary>
    private interface ITransfer
    {
        void Field(ref int value);

        void Field(ref bool value);

        void Field(ref DateTime value);

        void Field(ref string value);

        /// <summary>
        /// Reading needs the constraint to make blank records that the action then fills; Writing
        /// runs the same action over the records already there.
        /// </summary>
        void List<T>(List<T> records, Action<T> fields)
            where T : new();
    }

    public static byte[] Write(PlayerData record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The version must come first, since Read judges it before touching anything else.
        writer.Write(Version);
        Layout(new Writing(writer), record);
        return stream.ToArray();
    }

    /// <summary>Bytes after the last record are ignored.</summary>
    public static PlayerData Read(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            var version = reader.ReadInt32();
            // With the present limits, -1 and 1001 are no save at all, while 2 to 1000 count as
            // saves of a newer game.
            if (version is < 0 or > FarBeyond)
            {
                throw new InvalidDataException("It is not a save of this game.");
            }

            if (version > Version)
            {
                throw new InvalidDataException($"Its version, {version}, is newer than this game.");
            }

            // Reading fills a fresh record with empty lists, so a fault halfway leaves no
            // half-loaded record with the caller.
            var record = new PlayerData();
            Layout(new Reading(reader), record);
            return record;
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException or ArgumentException)
        {
            throw new InvalidDataException("It is cut short or malformed.", fault);
        }
    }

    /// <summary>
    /// Moving, adding or removing a line here changes the format in both directions. Members must
    /// be fields, as a property cannot be passed by reference. With all lists empty the file takes
    /// 89 bytes: the version, 5 flags, 11 other numbers, 2 times and 5 list counts.
    /// </summary>
    private static void Layout(ITransfer file, PlayerData player)
    {
        file.Field(ref player.VibrationOn);
        file.Field(ref player.SoundOn);
        file.Field(ref player.MusicOn);
        file.Field(ref player.PrivacyAndTermsAccepted);
        file.Field(ref player.LevelCount);
        file.Field(ref player.LevelLoop);
        file.Field(ref player.Rated);
        file.Field(ref player.RateUsAttempts);
        file.Field(ref player.RateUsLastTime);
        file.Field(ref player.LevelNumber);
        file.Field(ref player.TutorialStage);
        file.Field(ref player.LastSavedTime);
        file.Field(ref player.InterstitialsShown);
        file.Field(ref player.TreasuresCount);
        file.Field(ref player.Money);
        file.List(player.PlayerSquadLevels, squad =>
        {
            file.Field(ref squad.SquadId);
            file.Field(ref squad.DamageLevel);
            file.Field(ref squad.HealthLevel);
            file.Field(ref squad.CrowdLevel);
            file.Field(ref squad.ArmorLevel);
        });
        file.Field(ref player.PlayersLevel);
        file.Field(ref player.PlayerExperience);
        file.Field(ref player.TreasureCapacityLevel);
        file.List(player.CastleLevels, castle =>
        {
            file.Field(ref castle.CountryId);
            file.Field(ref castle.Level);
        });
        file.List(player.EnvironmentsData, building =>
        {
            file.Field(ref building.CountryId);
            file.Field(ref building.BuildingId);
            file.Field(ref building.Built);
        });
        file.List(player.TaskData, task =>
        {
            file.Field(ref task.CountryId);
            file.Field(ref task.TaskId);
            file.Field(ref task.ProgressCount);
            file.Field(ref task.RewardGathered);
        });
        file.List(player.SightInfos, sight =>
        {
            file.Field(ref sight.CountryId);
            file.Field(ref sight.SightId);
            file.Field(ref sight.Visited);
            file.Field(ref sight.OptionId);
        });
    }

    private sealed class Writing(BinaryWriter writer) : ITransfer
    {
        public void Field(ref int value) => writer.Write(value);

        public void Field(ref bool value) => writer.Write(value);

        /// <summary>
        /// The binary form keeps the kind of time, UTC or local, along with the ticks.
        /// </summary>
        public void Field(ref DateTime value) => writer.Write(value.ToBinary());

        /// <summary>
        /// BinaryWriter puts the UTF-8 byte count in front, in 7-bit groups, so "abc" takes 4
        /// bytes. A null string throws.
        /// </summary>
        public void Field(ref string value) => writer.Write(value);

        public void List<T>(List<T> records, Action<T> fields)
            where T : new()
        {
            // The count goes first, because Reading has no other sign of where a list ends.
            writer.Write(records.Count);
            records.ForEach(fields);
        }
    }

    private sealed class Reading(BinaryReader reader) : ITransfer
    {
        public void Field(ref int value) => value = reader.ReadInt32();

        public void Field(ref bool value) => value = reader.ReadBoolean();

        public void Field(ref DateTime value) => value = DateTime.FromBinary(reader.ReadInt64());

        /// <summary>
        /// Takes apart what BinaryWriter wrote for a string, but checks the length against the rest
        /// of the file before reading. A negative length is refused by ReadBytes, and Read reports
        /// that as malformed too.
        /// </summary>
        public void Field(ref string value) =>
            value = Encoding.UTF8.GetString(reader.ReadBytes(WithinFile(reader.Read7BitEncodedInt())));

        public void List<T>(List<T> records, Action<T> fields)
            where T : new()
        {
            // The check runs once, before the first record. It is a coarse bound, as records take
            // more than one byte: with 20 bytes left, a count of 21 is refused at once, while 20
            // castles fail later at the end of the data.
            for (var left = WithinFile(reader.ReadInt32()); left > 0; left--)
            {
                records.Add(new T());
                fields(records[^1]);
            }
        }

        /// <summary>Refuses a count that the rest of the file cannot hold, before anything is allocated for it.</summary>
        private int WithinFile(int count) =>
            count <= reader.BaseStream.Length - reader.BaseStream.Position ? count : throw new EndOfStreamException();
    }
}
