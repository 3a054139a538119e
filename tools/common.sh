# Shared by ./run, ./playtest, ./test and ./bench: installs what is lacking and builds what is stale.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libmpv2 fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
tool_packages=(xvfb xauth xdotool ffmpeg)

fail() {
  echo "$1" >&2
  exit 2
}

# install PACKAGE...: on a system without apt the program itself says what it lacks.
install() {
  command -v apt-get >/dev/null || return 0
  local installed package lacking=() sudo=()
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $installed$'\n' == *"installed $package"$'\n'* && $installed != *"-installed $package"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0

  echo "Installing what is lacking: ${lacking[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${lacking[@]}" >/dev/null ||
    fail "That failed. Install them yourself: sudo apt-get install ${lacking[*]}"
}

# build PROJECT_FILE SOURCE_FOLDER...: sets $program to the project's built program.
build() {
  local project=$1 name stamp
  shift
  name=$(basename "$project" .csproj)
  stamp=$root/artifacts/$name.built
  command -v dotnet >/dev/null || fail "The .NET 10 SDK was not found. Install it, and put dotnet on the PATH."

  # Folders count too: their time changes when a file is removed.
  if [[ ! -f $stamp || -n $(cd "$root" && find "$@" Directory.*.props global.json -newer "$stamp" -print -quit) ]]; then
    compile "$project" "$stamp"
  fi
  program=$(<"$stamp")
}

compile() {
  local project=$1 stamp=$2 log=${2%.built}.log
  echo "Building $project" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.started"

  # The output goes to a file, since the compiler's server lives on and would hold a pipe open.
  if ! (cd "$root" && dotnet build "$project" --configuration Release --verbosity quiet -nodeReuse:false \
    -target:Build -getProperty:TargetPath -getResultOutputFile:"$stamp.path") </dev/null >"$log" 2>&1; then
    awk '!seen[$0]++' "$log" >&2
    fail "The build failed."
  fi

  # A file that was saved while the build ran must count as newer.
  touch --reference "$stamp.started" "$stamp.path"
  mv "$stamp.path" "$stamp"
}
