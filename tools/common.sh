# Shared by ./run and ./test, which source it from the checkout's root.
export AVALONIA_TELEMETRY_OPTOUT=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
# 24 MB between collections; with the default, one falls into every few dozen frames of a scrolling list. The runtime
# takes this from the environment only.
export DOTNET_GCgen0size=0x1800000

# The server draws the wall's thumbnails, with a library that needs fontconfig.
SERVER_PACKAGES=(pocketsphinx pocketsphinx-en-us flite espeak-ng ffmpeg libfontconfig1)
WINDOW_PACKAGES=(libx11-6 libice6 libsm6 libxrandr2 libxi6 libxcursor1 libxext6 libxfixes3 libasound2
  fonts-noto-cjk fonts-sil-andika fonts-noto-color-emoji)

# Installs those of the given Debian packages that are missing. Elsewhere it can only name them.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Tarnwick needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  if ! command -v apt-get >/dev/null; then
    echo "Not a Debian system; please make sure that it has the equivalents of: $*" >&2
    return
  fi
  local missing lock fd as_root=()
  missing=$(missing_packages "$@")
  [ -n "$missing" ] || return 0
  # Another ./run or ./test may be installing them right now, and apt takes one at a time.
  lock=${TMPDIR:-/tmp}/tarnwick-packages.lock
  { exec {fd}>>"$lock"; } 2>/dev/null || exec {fd}<"$lock"
  flock "$fd"
  missing=$(missing_packages "$@")
  if [ -n "$missing" ]; then
    echo "Installing: $missing" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get -o DPkg::Lock::Timeout=300 update -qq >&2
    # shellcheck disable=SC2086
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=300 install -y -qq \
      --no-install-recommends $missing >&2
  fi
  exec {fd}>&-
}

# Names those of the given Debian packages that are not installed.
missing_packages() {
  local installed package missing=()
  installed=" $(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | sed -n 's/^installed //p' | tr ',\n' '  ')"
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  echo "${missing[*]}"
}

# Builds Release, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# publish ROOT PROJECT FOLDER: compiles a program ahead of time, so that it starts sooner, unless no source has changed.
publish() (
  cd "$1"
  local stamp=$3/.published output
  if [ -e "$stamp" ] && [ -z "$(find src "$2" content docs/settings.md Directory.*.props -newer "$stamp" -print -quit)" ]; then
    return
  fi
  echo "Building..." >&2
  # A fresh folder leaves a running copy of the program alone; the stamp is set first so that no edit goes unseen.
  rm -rf "$3"
  mkdir -p "$3"
  touch "$stamp.new"
  local publish=(dotnet publish "$2" -c Release -o "$3" -v quiet)
  # The compiler is a package that not every system has; the program also runs without it.
  "${publish[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || output=$("${publish[@]}" 2>&1) || { echo "$output" >&2; exit 1; }
  mv "$stamp.new" "$stamp"
)
