namespace GlintDash.Content.Runner;

/// <summary>Every course, in the order of the creature levels.</summary>
internal static class Courses
{
    public static IReadOnlyList<Course> All { get; } = [.. EarlyCourses.All, .. MiddleCourses.All, .. LateCourses.All];
}
