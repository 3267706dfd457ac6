# Shared by play, test and the commands in tools/. Source it; it does not change the working folder.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: 'dotnet' was not found." >&2
  exit 1
fi

# need_packages NAME...: installs the Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local name missing=() as_root=()
  for name in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$name" 2>/dev/null | sort -u)" = installed ] || missing+=("$name")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  apt_get update -qq >&2 || true
  apt_get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# need_unicode: installs the machine's Unicode library (ICU), by which the server tells look-alike names apart, when no
# version of it is installed. Debian names its package by the library's version (libicu72 on bookworm), so the newest one
# that the package lists know is taken.
need_unicode() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  dpkg-query -W -f='${db:Status-Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -qx installed && return 0

  local name
  newest_unicode() { apt-cache search --names-only '^libicu[0-9]+$' 2>/dev/null | cut -d' ' -f1 | sort -V | tail -n1; }
  name="$(newest_unicode)"
  [ -n "$name" ] || { apt_get update -qq >&2 || true; name="$(newest_unicode)"; }
  [ -n "$name" ] || { echo "No package of the Unicode library (libicu) was found." >&2; return 1; }
  need_packages "$name"
}

# apt_get ARGUMENT...: apt-get as root. While another program holds the package manager's lock, as a fresh machine's
# automatic updates do after boot, it says so and waits for it, up to lock_wait_seconds.
lock_wait_seconds=900
apt_get() {
  local deadline=$((SECONDS + lock_wait_seconds)) told= errors status holder
  while :; do
    status=0
    { errors="$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive LC_ALL=C apt-get "$@" 2>&1 1>&3 3>&-)" || status=$?; } 3>&1
    [ "$status" != 0 ] && [[ $errors == *"Could not get lock"* ]] && [ "$SECONDS" -lt "$deadline" ] || break
    if [ -z "$told" ]; then
      holder=
      [[ $errors != *"held by process "* ]] || { holder="${errors#*held by }"; holder=", ${holder%%$'\n'*},"; }
      echo "Another program$holder is using the package manager; waiting for it, up to $((lock_wait_seconds / 60)) minutes..." >&2
      told=1
    fi
    sleep 5
  done
  [ -z "$errors" ] || echo "$errors" >&2
  return "$status"
}

# build_if_changed PROJECT_FOLDER debug|release: builds only when a source is newer than the last build.
build_if_changed() {
  local project="$1" pivot="$2"
  local stamp
  stamp="$(output_folder "$project" "$pivot")/.built"
  is_current "$stamp" && return 0

  # Commands started together take turns, since they share projects and output.
  mkdir -p "${stamp%/*}"
  {
    ! command -v flock >/dev/null || flock 9
    # The compiler server outlives the build, and must not inherit the lock.
    is_current "$stamp" || build "$project" "$pivot" "$stamp" 9>&-
  } 9>"$root/artifacts/build.lock"
}

is_current() {
  [ -f "$1" ] && [ -z "$(cd "$root" && find src tools Directory.*.props -newer "$1" -print -quit 2>/dev/null)" ]
}

# output_folder PROJECT_FOLDER debug|release: where the program is built. A release is published for this machine, as a
# player's copy is, so that its code comes precompiled where the project asks for that (Runtime.props).
output_folder() {
  local kind=publish
  [ "$2" = release ] || kind=bin
  echo "$root/artifacts/$kind/${1##*/}/$2"
}

# build PROJECT_FOLDER debug|release STAMP: the stamp gets the time at which the build began.
build() {
  local project="$1" pivot="$2" stamp="$3" how=(build -c Debug) log
  [ "$pivot" = debug ] || how=(publish -c Release --use-current-runtime --no-self-contained -o "${stamp%/*}")
  echo "Building ${project##*/}..." >&2
  touch "$stamp.started"
  if ! log="$(dotnet "${how[@]}" "$root/$project" -v quiet -nodeReuse:false -p:RunAnalyzers=false -clp:NoSummary 2>&1)"; then
    echo "$log" | sort -u >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
}

# run_project PROJECT_FOLDER debug|release ARGUMENT...: builds if need be, then becomes the program.
run_project() {
  local project="$1" pivot="$2"
  shift 2
  build_if_changed "$project" "$pivot"
  exec dotnet "$(output_folder "$project" "$pivot")/${project##*/}.dll" "$@"
}

font_packages=(fonts-nanum)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1)
# The sound device is reached through the desktop's sound server (PulseAudio, or PipeWire speaking its protocol).
sound_packages=(libpulse0)
