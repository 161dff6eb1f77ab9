using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The lists of grades, units and lessons from which the app builds its training menu.</summary>
sealed class Curriculum(Backend backend, Course course) : Feature(backend)
{
    const string Created = "2026-01-01 00:00:00";

    public override void Map(Routes routes)
    {
        routes.Get("getgrade_tab_TableList", _ => GetGrades());
        routes.Get("getsubject_unit_tab_TableList_1", request => GetUnits(request.Number("grid")));
        routes.Get("getsubject_period_tab_TableList", request => GetLessons(request.Number("unid"), tests: false));
        routes.Get("getsubject_period_tab_TableList_1", request => GetLessons(request.Number("unid"), tests: true));
    }

    // The app takes any A in a name for semester A, so the names are bare: "3B", not "Grade 3B".
    IResult GetGrades() => Reply.List(course.Units.Select(unit => new { id = unit.GradeId, gradename = unit.Grade }).Distinct());

    IResult GetUnits(int grade) => Reply.List(
        from unit in course.Units
        where unit.GradeId == grade
        select new { id = unit.Id, unittname = unit.Name, gradeid = grade, creationtime = Created, creator = "" });

    IResult GetLessons(int unit, bool tests) => Reply.List(
        from lesson in course.Lessons
        where lesson.Unit.Id == unit && lesson.IsTest == tests
        select new
        {
            id = lesson.Id,
            name = lesson.Name,
            unitid = unit,
            gradeid = lesson.Unit.GradeId,
            subjectid = Course.SubjectId,
            creationtime = Created,
            creator = 0,
        });
}
