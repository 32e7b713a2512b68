/*
 * Writes a GameLog to a stream that can be told to refuse, and checks what lands there. A refused
 * line is lost without an exception reaching the caller, and later lines are written as usual.
 * FillingDisk plays the disk and gives the lines back for comparison.
 */
namespace Zephrad.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void A_line_that_a_full_disk_refuses_is_lost_and_the_log_goes_on_until_one_lands()
    {
        var disk = new FillingDisk();
        using var log = new GameLog(disk, TimeProvider.System);
        log.Info("player info start");

        disk.IsFull = true;
        log.Error("Save Failed : No space left on device");
        log.Error("Save Failed : No space left on device");
        disk.IsFull = false;
        log.Error("Save Failed : Is a directory");
        log.Info("Coins 5020");

        Assert.Equal(["Info    player info start", "Error   Save Failed : Is a directory", "Info    Coins 5020"], disk.Lines());
        // The two errors that were lost count as well as the one that landed.
        Assert.Equal(3, log.ErrorCount);
    }

    /// <summary>Takes nothing while it is full, as a disk with no room left refuses a write.</summary>
    sealed class FillingDisk : MemoryStream
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// A writer may use either overload, so both refuse, and do so before anything is stored.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            RefuseWhenFull();
            base.Write(buffer);
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            RefuseWhenFull();
            base.Write(buffer, offset, count);
        }

        /// <summary>
        /// Throws the kind of exception that a real file stream gives for a failed write.
        /// </summary>
        void RefuseWhenFull()
        {
            if (IsFull)
                throw new IOException("No space left on device");
        }

        /// <summary>The lines written, without the time in front.</summary>
        public List<string> Lines() =>
            [.. System.Text.Encoding.UTF8.GetString(ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.TrimEnd('\r')[(line.IndexOf(' ') + 1)..])];
    }
}
