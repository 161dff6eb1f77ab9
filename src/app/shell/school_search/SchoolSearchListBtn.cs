namespace Tarnwick.Shell;

/// <summary>One school that the search has found.</summary>
public sealed class SchoolSearchListBtn : MenuRow
{
    readonly SchoolSearch mSchoolSearch;
    SchoolListManager.SchoolListJSON mSchool = new();

    public SchoolSearchListBtn(SchoolSearch search)
    {
        (mSchoolSearch, Picture) = (search, Art.Named("school"));
        this.OnClick(btnPress);
    }

    public void Setup(SchoolListManager.SchoolListJSON school) => (mSchool, Title) = (school, school.name);

    public void btnPress() => mSchoolSearch.btnpress(mSchool);
}
