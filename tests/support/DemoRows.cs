namespace Tarnwick.Tests.Support;

/// <summary>The question rows of the demo course as the server sends them. Change one with <c>row with { … }</c>.</summary>
public static class DemoRows
{
    static readonly Lazy<List<TraningJSONBackend>> Rows = new(FetchAll);

    public static IReadOnlyList<TraningJSONBackend> All => Rows.Value;

    /// <summary>The rows of a type, lesson by lesson.</summary>
    public static List<TraningJSONBackend[]> LessonsWith(UnitPeriod.Questiontype type) =>
        [.. All.Where(row => row.pageInterface_type == $"{type}").GroupBy(row => row.periodid).Select(rows => rows.ToArray())];

    /// <summary>The rows of a type in the first lesson that has it.</summary>
    public static TraningJSONBackend[] Of(UnitPeriod.Questiontype type) => LessonsWith(type)[0];

    /// <summary>Every row of a type, titled so that the rows of two lessons never share a page.</summary>
    public static TraningJSONBackend[] AllOf(UnitPeriod.Questiontype type) =>
        [.. LessonsWith(type).SelectMany((rows, lesson) =>
            rows.Select(row => row with { questiontopic = row.questiontopic + new string(' ', lesson) }))];

    static List<TraningJSONBackend> FetchAll()
    {
        using var server = new TestServer();
        return
        [
            .. from grade in server.GetList("getgrade_tab_TableList")
               from unit in server.GetList($"getsubject_unit_tab_TableList_1?grid={grade["id"]}")
               from list in new[] { "getsubject_period_tab_TableList", "getsubject_period_tab_TableList_1" }
               from lesson in server.GetList($"{list}?unid={unit["id"]}")
               from row in Json.Read<TraningJSONBackend[]>(server.Get(
                   $"get_question_tab_exer_TableList?unid={unit["id"]}&peid={lesson["id"]}"))!
               select row,
        ];
    }
}
