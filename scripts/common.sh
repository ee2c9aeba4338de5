# What run.sh, test.sh and playtest.sh share. Sourced, not run.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool x11-apps x11-xkb-utils)

command -v dotnet >/dev/null || {
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Elsewhere it does nothing.
need() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project, and speaks only if that fails. Further arguments go to `dotnet build`, such as --no-restore.
build() {
  local output project=$1
  shift
  output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet "$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# The built program of a project, whose file may have a name of its own.
program() {
  echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"
}

# Builds the game as run.sh starts it, compiled ahead of time as the packages are, since compiling its code as it first
# runs would hold up the first pictures by a quarter of a second: on x64 Linux to native code, as the Linux package;
# elsewhere for this machine's runtime, restored as every build is, since without trimming, which only a self-contained
# package has, it would need other packages than its lock file holds. The folder is made afresh, so that nothing of a
# build of the other kind is left in it. Speaks only if that fails. The bench's build of the playtest tool (a project
# of tools/) is made so too, so that it measures what a player runs.
# Nothing is done when none of the files that the build reads has changed, nor been added or taken away, since the last.
build_to_play() {
  local output folder="$root/artifacts/publish/$1/release" project="$root/src/$1" started
  [ -d "$project" ] || project="$root/tools/$1"
  [ -z "$(played_inputs_newer_than "$folder/.built")" ] && return 0
  rm -rf "$folder"
  mkdir -p "$folder"
  started=$(mktemp "$folder/.building.XXXXXX")
  if is_native_system; then
    output=$(dotnet publish "$project" --configuration Release --runtime linux-x64 -p:DebugType=none \
      --output "$folder" --verbosity quiet 2>&1)
  else
    output=$( (dotnet restore "$project" --verbosity quiet &&
      dotnet publish "$project" --configuration Release --use-current-runtime --no-self-contained --no-restore \
        -p:PublishTrimmed=false --output "$folder" --verbosity quiet) 2>&1)
  fi || {
    rm -f "$started"
    echo "$output" >&2
    return 1
  }
  # Stamped with the time the build started, so that a file changed while it ran is built the next time.
  mv "$started" "$folder/.built"
}

# Whether the game is compiled to native code here: on x64 Linux, the one system whose program is.
is_native_system() {
  [ "$(uname -s)" = Linux ] && [ "$(uname -m)" = x86_64 ]
}

# The first of the files that a build may read that changed after the stamp, or "stamp" when there is no stamp yet: any
# file of the checkout but the build's output, the tests and the documents. A file added or taken away changes its folder.
played_inputs_newer_than() {
  [ -f "$1" ] || {
    echo stamp
    return
  }
  (cd "$root" && find . \( -path ./artifacts -o -path ./.git -o -path ./tests -o -path ./docs \) -prune -o -newer "$1" -print -quit)
}

# Starts the program that build_to_play made in place of the shell, with the arguments that follow its names.
play() {
  local program="$root/artifacts/publish/$1/release/$2"
  shift 2
  # The program names what the player started in its usage line: here this script.
  if is_native_system; then
    ARGV0=run.sh exec "$program" "$@"
  fi
  exec dotnet "$program.dll" "$@"
}
