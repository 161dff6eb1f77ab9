namespace Tarnwick.Shell;

/// <summary>The signed-in user: the backend's record for their role, and their avatar.</summary>
public sealed class ProfileData
{
    public ProfileJSONData? mProfileJSONData;
    public ProfileTeacherJSONData? mProfileTeacherJSONData;
    public Bitmap? mProfileImage;

    public void SetupProfile(ProfileJSONData pupil) => mProfileJSONData = pupil;

    public void SetupProfileTeacher(ProfileTeacherJSONData teacher) => mProfileTeacherJSONData = teacher;

    /// <summary>What pupils and teachers have in common. A record holds a password, so it is never logged or stored.</summary>
    public abstract class UserRecord
    {
        public string avatar = "";
        public string cityid = "";
        public string creationtime = "";
        public int id;
        public string name = "";
        public string password = "";
        public string regionid = "";
        public string remark = "";
        public string schoolid = "";
        public string sex = "";
        public string useraccount = "";

        /// <summary>The phone number that the user signs in with.</summary>
        internal abstract string SignInName { get; set; }
    }

    public sealed class ProfileJSONData : UserRecord
    {
        public string access_token = "";
        public string birthday = "";
        public string bloodgroup = "";
        public string bodyweight = "";
        public string classid = "";
        public string description = "";
        public string gradeid = "";
        public string gradeid_default = "";
        public string height = "";
        public string ifyidong = "";
        public string open_id = "";
        public string qq = "";
        public string score = "";
        public int star;
        public string sudentnum = "";
        public string username = "";
        public string usertype = "";
        public string wechat = "";
        public string yidong_userId = "";

        /// <summary>
        /// What a class's list calls the pupil. There, unlike in the pupil's own profile, the name comes coded.
        /// </summary>
        internal string ListedName => name == "" ? username : LoginManager.DecodeUTFString(name);

        internal override string SignInName { get => username; set => username = value; }
    }

    public class ProfileTeacherJSONData : UserRecord
    {
        public string account = "";
        public int certification;
        public string num = "";
        public string school = "";
        public string subjectid = "";
        public string teachertype = "";

        internal override string SignInName { get => account; set => account = value; }
    }
}
