# What ./play, ./test and ./dev share. Source it from bash.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
dev_tool=$root/artifacts/bin/Skyneck.Dev/release/Skyneck.Dev.dll
test_log=$root/artifacts/test.log
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(libfontconfig1 fonts-mplus fonts-motoya-l-maruberi)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
virtual_screen_packages=(xvfb)

fail() {
  echo "$*" >&2
  exit 1
}

# Runs a command while no other ./play, ./test or ./dev of this checkout builds or installs.
exclusively() {
  mkdir -p "$root/artifacts"
  if command -v flock >/dev/null; then
    flock --close "$root/artifacts/lock" "$@"
  else
    "$@"
  fi
}

# Installs those of the Debian packages that are missing; on another Linux it names them.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If this does not start, install your system's equivalents of: $*" >&2
    return 0
  fi

  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  exclusively "${apt[@]}" update >&2 </dev/null || true
  exclusively "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >&2 </dev/null ||
    fail "Could not install the system packages. As root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK was not found. Install it and put dotnet on the PATH."
  local log
  log=$(exclusively dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1 </dev/null) || fail "$log"
}

has_display() {
  [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]
}

# Runs a command on a screen of its own. The server picks a free display itself, so many can start at once.
on_virtual_screen() (
  command -v Xvfb >/dev/null || fail "Xvfb was not found. Install it, or run this on a desktop."
  exec {announced}< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
  server=$!
  trap 'kill "$server" 2>/dev/null' EXIT
  read -r -u "$announced" display || fail "Xvfb did not start."
  DISPLAY=":$display" WAYLAND_DISPLAY='' "$@"
)

# Sums up the last run of ./test in one line.
count_tests() {
  [[ $(<"$test_log") =~ Failed:\ +([0-9]+),\ Passed:\ +([1-9][0-9]*) ]] || fail "No test ran."
  echo "${BASH_REMATCH[2]} passed, ${BASH_REMATCH[1]} failed"
}
