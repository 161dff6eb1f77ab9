/*
 * Checks the SchoolListManager lookups when a school is in the cache twice. The class is unknown
 * in the copy from sign-in, and DownloadSchoolInformation then brings a newer one, so a lookup has
 * to go on past the first match.
 */
namespace Tarnwick.Tests;

public class SchoolCacheTests
{
    [AvaloniaFact]
    public void A_class_made_after_sign_in_is_found_in_the_second_copy_of_its_school()
    {
        using var app = AppDriver.AsPupil();
        var (id, name) = ($"{Demo.SchoolId}", ProfileManager.Inctance.mCurrentSchoolText);
        app.Network.Answer("sgid=5", """[{"id":77,"name":"9","teacherid":8}]""");
        // A miss gives an empty name, teacher "1" and class id "-1".
        Assert.Equal(("", "1", "-1"), LookUp());

        SchoolListManager.DownloadSchoolInformation(id);
        app.Settle();
        Assert.Equal(("9", "8", "77"), LookUp());
        Assert.Equal((id, "3"), (SchoolListManager.getSchoolIDfromName(name), SchoolListManager.getGradeIDfromName(name, "三年级")));
        // Grade ids match as text, so "04" finds nothing.
        Assert.Equal("", SchoolListManager.getGradeName(id, "04"));

        (string, string, string) LookUp() => (SchoolListManager.getClassName(id, "5", "77"),
            SchoolListManager.getClassHeadTeacher(id, "5", "77"), SchoolListManager.getClassIDfromName(name, "五年级", "9"));
    }
}
