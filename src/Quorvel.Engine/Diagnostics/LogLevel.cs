/*
 * Grades log lines; subscribers such as ErrorWatch filter on the grade.
 */
namespace Quorvel.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
