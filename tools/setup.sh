# Shared by run.sh, test.sh and dev.sh, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-mplus fonts-noto-core fonts-noto-cjk)
test_packages=("${play_packages[@]}" xvfb xauth libxtst6)

# Installs Debian packages that are absent. Other systems bring their own graphics drivers and fonts.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what Quorvel needs: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Builds a project and stays quiet unless that fails.
build() {
  command -v dotnet >/dev/null || { echo "Quorvel needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }
  [[ -d $root/artifacts/bin/${1##*/}/$2 ]] || echo "Building for the first time; this takes a minute." >&2
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || { awk '!seen[$0]++' <<<"$output" >&2; exit 1; }
}

# A virtual screen resets itself when its last window closes, and a window opened in that moment finds no display;
# the game opens a window twice at start and the tests open many, so it must stay up.
with_virtual_display() {
  xvfb-run --auto-servernum --server-args="-screen 0 1200x2000x24 -noreset" "$@"
}

with_display_if_needed() {
  if [[ $OSTYPE == linux* && -z ${DISPLAY:-} ]] && command -v xvfb-run >/dev/null; then
    with_virtual_display "$@"
  else
    "$@"
  fi
}
