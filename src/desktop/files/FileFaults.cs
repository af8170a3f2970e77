/*
 * Sorts file exceptions into those that callers may survive and those that mean another process
 * holds the file; the latter also satisfy Includes, so DataFolder tests for them first.
 */
namespace Desktop.Files;

/// <summary>Tells the ways in which a file system says no.</summary>
internal static class FileFaults
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    public static bool Includes(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool IsHeldByAnother(IOException exception) =>
        exception.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
}
